/*
 * Checks on a real temporary directory that DataFolder writes and reads back files below its root
 * and refuses names that lead out of it.
 */
using Kestrova.Platform.Storage;
using Xunit;

namespace Kestrova.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    readonly string parent = Directory.CreateTempSubdirectory("kestrova-").FullName;

    public void Dispose() => Directory.Delete(parent, recursive: true);

    [Fact]
    public void Files_are_kept_inside_the_folder_and_nowhere_else()
    {
        var data = new DataFolder(Path.Combine(parent, "data"));
        // The name data-beside begins like the root's own name, so comparing paths as bare text
        // prefixes would let it through.
        string[] outside = ["../escaped", "../data-beside/file", Path.Combine(parent, "rooted"), "", "nul\0"];
        Assert.All(outside, name => Assert.False(data.WriteBytes(name, [1])));
        Assert.Empty(Directory.GetFileSystemEntries(parent));

        Assert.True(data.WriteBytes("icons/one.png", [1, 2]));
        Assert.Equal([1, 2], data.ReadBytes("icons/one.png"));
        Assert.Null(data.ReadBytes("icons/two.png"));
    }
}

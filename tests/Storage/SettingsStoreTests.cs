/*
 * Checks that SettingsStore keeps typed values from run to run, survives damaged or half-written
 * files and saves in the background. Each test works in its own temporary folder, and opening a
 * second store on that folder stands for the next run. Stores made by Open report into the shared
 * warnings list, so an empty list at the end covers the stores opened before it.
 */
using System.Diagnostics;
using Kestrova.Platform.Storage;
using Xunit;

namespace Kestrova.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kestrova-").FullName;
    readonly List<string> warnings = [];

    string MainFile => Path.Combine(folder, "settings.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_come_back_in_the_next_run_with_their_types()
    {
        // The emoji takes two chars, so cutting one off below leaves half a surrogate pair, which
        // is no valid text. Only the part before it is compared.
        const string Awkward = "\"Žiča\"\\\n\0 🎯";
        using (SettingsStore first = Open())
        {
            first.SetInt("int", int.MinValue);
            first.SetFloat("float", 0.1f);
            first.SetFloat("endless", float.NegativeInfinity);
            first.SetString(Awkward, Awkward);
            first.SetString("cut short", Awkward[..^1]);
            first.SetInt("gone", 1);
            first.DeleteKey("gone");
        }

        using SettingsStore second = Open();
        // JSON has no number for negative infinity, so this value needs a form of its own in the
        // file.
        Assert.Equal((int.MinValue, 0.1f, float.NegativeInfinity), (second.GetInt("int"), second.GetFloat("float"), second.GetFloat("endless")));
        Assert.Equal(Awkward, second.GetString(Awkward));
        Assert.StartsWith(Awkward[..^2], second.GetString("cut short"), StringComparison.Ordinal);
        // A key set as a float is not found as an int, and the fallback comes back.
        Assert.Equal(7, second.GetInt("float", fallback: 7));
        Assert.False(second.HasKey("gone"));
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_save_replaces_the_file_whole_even_after_an_interrupted_one()
    {
        SaveScore(1);
        string old = File.ReadAllText(MainFile);
        // The leftover is cut off in mid-word and padded with 500 spaces, so writing a short save
        // over it without truncating would leave a tail.
        File.WriteAllText(MainFile + ".tmp", "{ \"int\": { \"sco" + new string(' ', 500) + "re");
        Assert.Equal(1, Open().GetInt("score"));

        // Sharing Delete allows the file to be replaced while this reader holds it. The reader
        // must still see the old text to its end, which writing into the same file would spoil.
        using var oldFile = new StreamReader(new FileStream(MainFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        SaveScore(2);

        Assert.Equal(old, oldFile.ReadToEnd());
        Assert.Equal(2, Open().GetInt("score"));
        Assert.Empty(warnings);
    }

    /// <summary>
    /// The cases are no text, JSON of the wrong shape, a file cut short, and a number above
    /// int.MaxValue (2147483647).
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{ \"int\": { \"score\": 9")]
    [InlineData("{ \"int\": { \"score\": 99999999999 }, \"float\": {}, \"text\": {} }")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_used(string damaged)
    {
        SaveScore(5);
        // The second round shows that the good copy outlives a recovery and that the first file
        // set aside is not overwritten.
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(MainFile, damaged);
            using SettingsStore store = Open();
            Assert.Equal(5, store.GetInt("score"));
        }

        Assert.Equal(5, Open().GetInt("score"));
        Assert.Equal([damaged, damaged], Directory.GetFiles(folder, "*unreadable*").Select(File.ReadAllText));
        // One warning for each damaged file; the last Open found a good one and added none.
        Assert.Equal(2, warnings.Count);
    }

    [Fact]
    public void An_unwritable_folder_warns_once_and_the_save_is_made_up_later()
    {
        string blocked = Path.Combine(folder, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        using var store = new SettingsStore(blocked, warnings.Add);
        for (int score = 1; score <= 3; score++)
        {
            store.SetInt("score", score);
            store.Flush();
        }

        Assert.Contains(blocked, Assert.Single(warnings), StringComparison.Ordinal);

        File.Delete(blocked);
        // No value is set again: the flush must write the 3 that the failed saves left pending.
        store.Flush();
        Assert.Equal(3, new SettingsStore(blocked, warnings.Add).GetInt("score"));
    }

    [Fact]
    public async Task A_save_leaves_the_disk_work_to_the_background()
    {
        using SettingsStore store = Open();
        store.SetInt("score", 4);

        // A pipe in the place of the temporary file holds the writer until someone reads it.
        string temporary = MainFile + ".tmp";
        Process.Start("mkfifo", [temporary]).WaitForExit();
        // Save runs on another task so that, if it blocked on the pipe, the test would go on after
        // ten seconds instead of hanging.
        Task saving = Task.Run(store.Save);
        bool returnedAtOnce = await Task.WhenAny(saving, Task.Delay(TimeSpan.FromSeconds(10))) == saving;
        using (var reader = Process.Start(new ProcessStartInfo("cat", [temporary]) { RedirectStandardOutput = true })!)
        {
            Assert.Contains("\"score\": 4", await reader.StandardOutput.ReadToEndAsync(), StringComparison.Ordinal);
        }

        // Asserted only now, after the pipe has been read, so that a failure does not leave the
        // writer stuck.
        Assert.True(returnedAtOnce, "The save waited for the disk.");
        store.Flush();
        // Without the main file, the 4 has to come from another copy in the folder, and with no
        // warning.
        File.Delete(MainFile);
        Assert.Equal(4, Open().GetInt("score"));
        Assert.Empty(warnings);
    }

    SettingsStore Open() => new(folder, warnings.Add);

    /// <summary>
    /// Nothing is flushed here: disposing the store is what brings the score to the disk.
    /// </summary>
    void SaveScore(int score)
    {
        using SettingsStore store = Open();
        store.SetInt("score", score);
    }
}

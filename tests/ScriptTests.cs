/*
 * Plays scripted runs of the game through PlayScript.Run, which yields null when a script succeeds
 * and otherwise a report of the failed line. The files in the Scripts folder beside the test
 * binaries become the theory's cases, so a script placed there is run without a change to the
 * code.
 */
namespace Kestrova.Tests;

public class ScriptTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Scripts");

    public static TheoryData<string> Scripts => [.. Directory.GetFiles(Folder).Select(file => Path.GetFileName(file))];

    [Theory, MemberData(nameof(Scripts))]
    public void The_script_plays_through(string file) => Assert.Null(PlayScript.Run(file, File.ReadLines(Path.Combine(Folder, file))));

    /// <summary>
    /// Each case is the second line of a script named x, after "start", which is why the reports
    /// begin with "x:2".
    /// </summary>
    [Theory]
    [InlineData("expect scene 8", "x:2: expected 8, saw 1")]
    [InlineData("tap \"no such thing\" # a comment", "x:2: expected no such thing within the pointer's reach, saw it absent")]
    [InlineData("dance", "x:2: expected a command that fits here, saw dance")]
    [InlineData("wait soon", "x:2: expected a number, saw soon")]
    [InlineData("swipe trigger sideways", "x:2: expected up, down, left or right, saw sideways")]
    [InlineData("expect bridge Teleport 1", "x:2: expected a method of the bridge, saw Teleport")]
    public void A_failed_line_is_reported_with_its_number(string line, string report) => Assert.Equal(report, PlayScript.Run("x", ["start", line]));
}

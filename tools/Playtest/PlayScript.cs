/*
 * Plays one script against one game and reports the first line that fails. Run cuts each line into
 * words for Do, which gathers options and store values until a start command, sends claims to
 * Expect and leaves the rest to Play. The start commands create the rig through Launch and later
 * commands reach it through Game, so a script must start before it taps or checks. A failure at
 * any depth is an exception, which Run turns into one line of text.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Kestrova.Game.Services;

namespace Kestrova.Playtest;

/// <summary>Runs a script of one command a line on a fresh game. The commands are listed in docs/playtest.md.</summary>
public sealed partial class PlayScript : IDisposable
{
    readonly List<string> options = [];
    /// <summary>
    /// Writes kept back until Launch, since there is no store before the rig. The text is converted
    /// there too, so a bad number in a store line is reported on the start line.
    /// </summary>
    readonly List<Action<SettingsStore>> stored = [];
    Rig? rig;

    PlayScript() { }

    Rig Game => rig ?? throw new PlaytestException("expected start first, saw no game");

    /// <summary>Returns null, or "FILE:LINE: expected …, saw …" for the first line that fails.</summary>
    public static string? Run(string file, IEnumerable<string> lines)
    {
        // Declared outside the try so that the catch can name the line it had reached.
        int number = 0;
        try
        {
            using var script = new PlayScript();
            foreach (string line in lines)
            {
                number++;
                // The test for # looks at the raw match, quotes included: tap "light box" # lamp
                // gives tap and light box, while a quoted "#1" stays a word.
                script.Do([.. Word().Matches(line).TakeWhile(word => word.Value[0] != '#').Select(word => word.Groups["text"].Value)]);
            }

            return null;
        }
        catch (Exception failure)
        {
            return $"{file}:{number}: {failure.Message}";
        }
    }

    public void Dispose() => rig?.Dispose();

    [GeneratedRegex("""
        "(?<text>[^"]*)"|(?<text>\S+)
        """)]
    private static partial Regex Word();

    static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : throw new PlaytestException($"expected a number, saw {text}");

    static int Whole(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int whole) ? whole : throw new PlaytestException($"expected a whole number, saw {text}");

    /// <summary>
    /// Looks the text up among the names first, because Enum.Parse alone would also take a number:
    /// LEFT finds Left, and 2 is refused.
    /// </summary>
    static T Named<T>(string text, string what)
        where T : struct, Enum =>
        Enum.GetNames<T>().FirstOrDefault(name => name.Equals(text, StringComparison.OrdinalIgnoreCase)) is { } name
            ? Enum.Parse<T>(name)
            : throw new PlaytestException($"expected {what}, saw {text}");

    static Switch KeyNamed(string name) => name switch
    {
        "back" => Keys.Back,
        "fire" => Keys.Fire,
        "reload" => Keys.Reload,
        "shake" => Keys.Shake,
        _ => throw new PlaytestException($"expected back, fire, reload or shake, saw {name}"),
    };

    void Do(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            // Once the rig exists, this guard and the next let the line fall through to Play,
            // which knows neither word and throws.
            case ["option", var name, var value] when rig is null:
                options.AddRange("--" + name, value);
                break;
            case ["store", var key, var type and ("int" or "float" or "text"), var value] when rig is null:
                stored.Add(type == "int" ? s => s.SetInt(key, Whole(value)) : type == "float" ? s => s.SetFloat(key, Number(value)) : s => s.SetString(key, value));
                break;
            case ["expect", .. var claim]:
                Expect(claim);
                break;
            default:
                Play(words);
                break;
        }
    }

    Rig Play(string[] words) => words switch
    {
        ["start"] when rig is null => Launch().Start(),
        ["start", "weapon", var row] when rig is null => Launch().StartWeapon(Whole(row)),
        ["start", "scene", var index] when rig is null => Launch().StartScene(Whole(index)),
        ["tap", var name] => Game.Tap(name),
        ["hold", var name, var seconds] => Game.Hold(name, Number(seconds)),
        ["press", var name] => Game.Press(name),
        ["release"] => Game.Release(),
        ["swipe", var name, var direction] => Game.Swipe(name, Named<Direction>(direction, "up, down, left or right")),
        ["drag", var name, var dx, var dy] => Game.Drag(name, Number(dx), Number(dy)),
        ["drop", var name, var tag] => Game.Drop(name, tag),
        ["key", var name] => Game.Key(KeyNamed(name)),
        ["stick", var x, var y] => Game.Stick(Number(x), Number(y)),
        ["wait", var seconds] => Game.Wait(Number(seconds)),
        ["shot", var file] => Game.Shot(file),
        ["call", var path, .. var arguments] => Game.Call(path, arguments),
        _ => throw new PlaytestException($"expected a command that fits here, saw {string.Join(' ', words)}"),
    };

    void Expect(string[] claim)
    {
        // Both sides become text and must match exactly, so expect scene 03 fails against 3. An
        // unknown claim is paired with a text that differs from it, to end in the same exception.
        var (expected, seen) = claim switch
        {
            ["text", var name, var value] => (value, Game.Text(name)),
            [var state and ("shown" or "hidden"), var name] => ($"{name} {state}", $"{name} {(Game.IsShown(name) ? "shown" : "hidden")}"),
            ["scene", var index] => (index, $"{Scene.Index}"),
            ["stored", var key, var value] => (value, Game.Store.Describe(key) ?? "nothing"),
            ["field", var path, var value] => (value, Game.Field(path)),
            ["bridge", var method, var count] => (count, $"{Game.Calls(Named<BridgeMethod>(method, "a method of the bridge"))}"),
            _ => ("something to check", string.Join(' ', claim)),
        };
        if (expected != seen)
        {
            throw new PlaytestException($"expected {expected}, saw {seen}");
        }
    }

    Rig Launch()
    {
        // Set before the stored writes run, so that Dispose still closes the game if one of them
        // throws. The caller starts the game only after this returns.
        rig = new Rig([.. options]);
        stored.ForEach(store => store(rig.Store));
        return rig;
    }
}

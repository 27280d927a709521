/*
 * Declares the program's options, checks their values during parsing and gathers them into Options
 * with the defaults filled in. Run leaves the messages, the usage and the exit code for bad
 * arguments to System.CommandLine, and starts the program only when parsing succeeds; Parse
 * returns the Options to its caller and throws instead. Each call creates its own CommandLine,
 * because Read looks values up by that instance's option objects. The custom parsers report a bad
 * value through AddError, which keeps Read from being reached.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Kestrova.Game.App;

namespace Kestrova.Desktop;

/// <summary>Reads <see cref="Options"/> from the arguments, and explains them.</summary>
public sealed class CommandLine
{
    /// <summary>
    /// Nullable, so that Read can tell a missing option and put in the default. The description
    /// repeats that default as plain text, so change both together.
    /// </summary>
    readonly Option<Vector2?> screen = new("--screen") { Description = "The game's pixels and aspect [default: 1280x720]", HelpName = "WxH", CustomParser = ParseSize };
    readonly Option<string> data = new("--data") { Description = "Where settings and scores are kept [default: your data folder]", HelpName = "DIR" };
    readonly Option<int?> seed = new("--seed") { Description = "Fixes the random numbers", HelpName = "N", CustomParser = ParseSeed };
    readonly Option<AdMode> ads = Choice<AdMode>("--ads", "Show sample banners and interstitials");
    readonly Option<ModelSet> models = Choice<ModelSet>("--models", "The scripts for weapons that have two sets");
    readonly Option<string> levelServer = Address("--level-server", "The server of the range's level file [default: none; the built-in file]");
    readonly Option<string> promoServer = Address("--promo-server", "The server of the promotion pictures [default: none]");
    readonly Option<string> storeUrl = Address("--store-url", "The web shop that store links open [default: none]");
    readonly Option<string> socialUrl = Address("--social-url", "The studio's social-media page [default: none]");
    readonly Option<string> adInfoUrl = Address("--ad-info-url", "The page that explains the ads [default: none]");
    /// <summary>
    /// Left out of the help, but parsed like the others.
    /// </summary>
    readonly Option<int?> frames = new("--frames") { Hidden = true };
    readonly RootCommand command;

    /// <summary>
    /// An option has to be in this list to be recognised. A field that is missing here would be
    /// rejected as unknown when a user types it.
    /// </summary>
    CommandLine() => command = new($"{Armory.Title}: firearms to work part by part, a shooting range and six arcade games.")
    {
        screen, data, seed, ads, models, levelServer, promoServer, storeUrl, socialUrl, adInfoUrl, frames,
    };

    /// <summary>Runs the program with its options, or prints what is wrong and the usage. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<Options, int> program)
    {
        var line = new CommandLine();
        // The action must read with the same instance that parsed, since the result is keyed by
        // its option objects.
        line.command.SetAction(result => program(line.Read(result)));
        return line.command.Parse(arguments).Invoke();
    }

    /// <exception cref="ArgumentException">An option is unknown or has a wrong value.</exception>
    public static Options Parse(IReadOnlyList<string> arguments)
    {
        var line = new CommandLine();
        ParseResult result = line.command.Parse(arguments);
        // Only the first error reaches the caller, even when several options are wrong.
        return result.Errors is [var first, ..] ? throw new ArgumentException(first.Message) : line.Read(result);
    }

    static Vector2? ParseSize(ArgumentResult result)
    {
        // Because the width may not be less than the height, its limit of 7680 bounds the height
        // as well. 1280x720 and a square 720x720 pass, 720x1280 does not, and a capital X fails at
        // the split.
        if (result.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
            && height >= 240 && width is <= 7680 && width >= height)
        {
            return new(width, height);
        }

        result.AddError("--screen takes a landscape size such as 1280x720, at least 240 high and at most 7680 wide.");
        return null;
    }

    static int? ParseSeed(ArgumentResult result)
    {
        // A number outside the range of an int, such as 3000000000, ends in the error below just
        // as a word does.
        if (int.TryParse(result.Tokens[0].Value, CultureInfo.InvariantCulture, out int seed))
        {
            return seed;
        }

        result.AddError("--seed takes a whole number.");
        return null;
    }

    /// <summary>An option that takes one of the enumeration's names, in any case.</summary>
    static Option<T> Choice<T>(string name, string description)
        where T : struct, Enum
    {
        // The lower-case names serve the help, the check and the error message alike, so a new
        // member of the enumeration shows up in all three.
        string[] names = [.. Enum.GetNames<T>().Select(word => word.ToLowerInvariant())];
        return new(name)
        {
            Description = description,
            HelpName = string.Join('|', names),
            CustomParser = result =>
            {
                string word = result.Tokens[0].Value.ToLowerInvariant();
                // Checked against the names first, because Enum.Parse would also accept a number
                // such as "1".
                if (names.Contains(word))
                {
                    return Enum.Parse<T>(word, ignoreCase: true);
                }

                result.AddError($"{name} takes {string.Join(" or ", names)}.");
                return default;
            },
        };
    }

    static Option<string> Address(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "URL",
        CustomParser = result =>
        {
            string address = result.Tokens[0].Value;
            // An empty address is allowed and ends up the same as leaving the option out, since
            // Read turns a missing one into an empty text.
            if (address != "" && Links.AsWebAddress(address) is null)
            {
                result.AddError($"{name} takes an http or https address.");
            }

            // An address typed with a slash at its end gives the same option as one without.
            return address.TrimEnd('/');
        },
    };

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Without it the result
    /// would then be empty, and Combine would give a folder relative to the working directory.
    /// </summary>
    static string UsersDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "KestrovaArmory");

    /// <summary>
    /// Fills in what was not given. An empty --data counts as missing, --ads and --models fall back
    /// to their enumeration's zero value, and Seed and Frames stay null.
    /// </summary>
    Options Read(ParseResult result) => new()
    {
        Screen = result.GetValue(screen) ?? new(1280, 720),
        Data = result.GetValue(data) is { Length: > 0 } folder ? folder : UsersDataFolder(),
        Seed = result.GetValue(seed),
        Ads = result.GetValue(ads),
        Frames = result.GetValue(frames),
        Game = new()
        {
            Models = result.GetValue(models),
            LevelServer = result.GetValue(levelServer) ?? "",
            PromoServer = result.GetValue(promoServer) ?? "",
            StoreUrl = result.GetValue(storeUrl) ?? "",
            SocialUrl = result.GetValue(socialUrl) ?? "",
            AdInfoUrl = result.GetValue(adInfoUrl) ?? "",
        },
    };
}

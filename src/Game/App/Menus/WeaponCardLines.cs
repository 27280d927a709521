using System.Globalization;
using Kestrova.Game.GunView;
using Kestrova.Game.Weapons;

namespace Kestrova.Game.App;

/// <summary>The lines of a weapon's card. Under the families' models, a family's card gives the magazine and the modes of that model.</summary>
public static class WeaponCardLines
{
    const string MagazineLine = "MAGAZINE SIZE: ", ModesLine = "MODES: ";

    static readonly char[] Digits = [.. "0123456789"];

    static readonly (FiringModes Mode, string Name)[] ModeNames =
        [(FiringModes.Single, "Semi"), (FiringModes.Burst, "Burst"), (FiringModes.Automatic, "Full Auto")];

    public static string For(int row)
    {
        string lines = main_init.oruzja_opis[row, 1];
        return Armory.Options.Models == ModelSet.Families && FamilyModels.ModelOf(row) is { } model ? Retold(lines, model) : lines;
    }

    /// <summary>Puts the model's figures into the kit's lines, which keep their words and the rest of their figures.</summary>
    static string Retold(string lines, FamilyModel model) => string.Join('\n', lines.Split('\n').Select(line => line switch
    {
        _ when line.StartsWith(MagazineLine, StringComparison.Ordinal) =>
            MagazineLine + model.Capacity.ToString(CultureInfo.InvariantCulture) + line[MagazineLine.Length..].TrimStart(Digits),
        _ when line.StartsWith(ModesLine, StringComparison.Ordinal) => ModesLine + Named(model.Modes),
        _ => line,
    }));

    /// <summary>In the kit's words: "Semi-Auto" alone, else a list such as "Semi & Full Auto".</summary>
    static string Named(FiringModes modes)
    {
        string[] names = [.. ModeNames.Where(entry => modes.HasFlag(entry.Mode)).Select(entry => entry.Name)];
        return names switch
        {
            ["Semi"] => "Semi-Auto",
            [.. var others, var last] when others.Length > 0 => string.Join(", ", others) + " & " + last,
            _ => string.Concat(names),
        };
    }
}

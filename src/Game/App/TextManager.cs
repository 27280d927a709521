using System.Diagnostics.CodeAnalysis;

namespace Kestrova.Game.App;

/// <summary>The table of localised texts, keyed by the English source text.</summary>
public sealed class TextManager : Script
{
    public const string English = "local_en";

    static TextManager? instance;
    static Dictionary<string, string>? textTable;

    public static TextManager Instance => GetInstance();

    public static TextManager GetInstance() => instance.Exists() ? instance : instance = new SceneObject("_LNG").Add(new TextManager());

    /// <summary>Replaces the table. No name drops it; a language without a file leaves it as it was.</summary>
    public static bool LoadLanguage(string? name)
    {
        GetInstance();
        if (name is null)
        {
            textTable = null;
            return false;
        }

        if (Assets.ReadText($"Languages/{name}.po") is not { } file)
        {
            return false;
        }

        textTable = LanguageFile.Parse(file);
        foreach (tx_LOC label in Scene.All<tx_LOC>())
        {
            label.Refresh();
        }

        return true;
    }

    /// <summary>The localised text, or the key itself when there is none.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? GetText(string? key) => key is not null && textTable?.GetValueOrDefault(key) is { Length: > 0 } text ? text : key;

    public void SetLanguage(string language)
    {
        if (!LoadLanguage(language))
        {
            LoadLanguage(English);
        }
    }

    protected override void SwitchedOn() => Owner.KeptAcrossLoads = true;
}

/// <summary>Shows the localised text of a key in its object's label.</summary>
public sealed class tx_LOC : Script
{
    /// <summary>The key.</summary>
    public required string STRING { get; init; }

    public void Refresh() => Owner.Get<Label>().Text = TextManager.GetText(STRING);

    protected override void SwitchedOn() => Refresh();
}

public static class Localising
{
    /// <summary>Makes the label's present text the key of what it shows.</summary>
    public static Label Localised(this Label label)
    {
        label.Owner.Add(new tx_LOC { STRING = label.Text });
        return label;
    }

    /// <summary>Localises every label that the object holds so far.</summary>
    public static void LocaliseLabels(this SceneObject root)
    {
        foreach (Label label in root.GetAll<Label>().ToArray())
        {
            label.Localised();
        }
    }
}

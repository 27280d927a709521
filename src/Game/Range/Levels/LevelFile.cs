/*
 * Turns the text of a level file into three tables, one for each weapon group, or into null.
 * TryParse loads the XML, Table collects a group's elements, and Level makes each a PrecisionLevel
 * with the help of Whole. The helpers report bad content by throwing, which TryParse catches, so
 * one bad level among those read rejects the whole file.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Kestrova.Game.Range.Levels;

/// <summary>Reads a level file. A level's values are its children by position: number, distance, shots, score, timed, seconds.</summary>
public sealed record LevelFile(PrecisionLevel[] Pistol, PrecisionLevel[] Rifle, PrecisionLevel[] Sniper)
{
    /// <summary>The longest round that a file may ask for.</summary>
    public const int MostShots = 30;

    /// <summary>Null unless the text holds every level and each of them can be played.</summary>
    public static LevelFile? TryParse(string xml)
    {
        try
        {
            // A document type declaration makes the reader throw an XmlException, so such a file
            // gives null.
            using var reader = XmlReader.Create(new StringReader(xml), new() { DtdProcessing = DtdProcessing.Prohibit });
            var document = XDocument.Load(reader);
            return new(Table(document, LevelGroup.Pistol), Table(document, LevelGroup.Rifle), Table(document, LevelGroup.Sniper));
        }
        catch (Exception failure) when (failure is XmlException or FormatException or OverflowException)
        {
            Log.Warning($"The level file is of no use: {failure.Message}");
            return null;
        }
    }

    static PrecisionLevel[] Table(XDocument document, LevelGroup group)
    {
        IEnumerable<XElement> elements = document.Descendants().Where(element => element.Name.LocalName == group.Element);
        // The order in the file decides a level's index, as its own number is ignored. Elements
        // beyond the group's count are dropped unread.
        PrecisionLevel[] table = [.. elements.Take(group.Count).Select(element => Level(element, group))];
        return table.Length == group.Count ? table : throw new FormatException($"It has fewer than {group.Count} of {group.Element}.");
    }

    static PrecisionLevel Level(XElement element, LevelGroup group)
    {
        if (element.Elements().Select(child => child.Value).ToArray() is not [_, var metres, var shots, var score, var timed, var time, ..])
        {
            throw new FormatException($"A {group.Element} lacks a value.");
        }

        var level = new PrecisionLevel(Whole(metres), Whole(shots), Whole(score), bool.Parse(timed), Whole(time));
        // Beyond the group's far distance the staging is extrapolated, and the camera size can
        // drop below zero: for Pistol it is about 0.001 at 145 m and negative at 146 m.
        bool playable = level.numberOfAmmo is > 0 and <= MostShots
            && level.reqScore <= level.numberOfAmmo * LevelManagerScript.BullseyeValue
            && level.targetDistance > 0 && group.StagingAt(level.targetDistance).CameraSize > 0;
        return playable ? level : throw new FormatException($"A {group.Element} of {shots} shots for {score} at {metres} m cannot be played.");
    }

    static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}

using Kestrova.Game.App;
using Kestrova.Game.Range.Levels;

namespace Kestrova.Game.Range;

// The level tables. They come from the level server if there is one, and last until the game is quit.
public sealed partial class LevelManagerScript
{
    public const string LevelFilePath = "/upload/Kestrova/LevelInfo50LVLS.xml";
    public const int LevelFileSizeLimit = 512 * 1024;

    static readonly TimeSpan LevelFilePatience = TimeSpan.FromSeconds(5);

    public static PrecisionLevel[] pistolLevels = [], rifleLevels = [], sniperLevels = [];

    /// <summary>The level file as it was last fetched, or the built-in one.</summary>
    public static string xmlString = "";

    /// <summary>The tables are final. While this is clear, each entry into the range tries the server's file again.</summary>
    public static bool xmlParsed;

    /// <summary>The table of the group that the level list shows.</summary>
    public PrecisionLevel[] levels = [];

    /// <summary>The tables of this visit stand.</summary>
    bool levelsArrived;

    /// <summary>The built-in level file.</summary>
    public static string localXml => Assets.ReadText("range/levels.xml") ?? "";

    public static void ParseXML()
    {
        if (!xmlParsed)
        {
            var file = LevelFile.TryParse(xmlString);
            xmlParsed = file is not null;
            (pistolLevels, rifleLevels, sniperLevels) =
                file ?? LevelFile.TryParse(localXml) ?? throw new InvalidOperationException("The built-in level file is damaged.");
        }
    }

    Sequence DownloadXML()
    {
        levelsArrived = xmlParsed;
        WebRequest? request = null;
        if (Armory.Options.LevelServer.Length > 0)
        {
            request = Device.Web.Get(Armory.Options.LevelServer + LevelFilePath, LevelFileSizeLimit, LevelFilePatience);
            yield return Wait.For(request);
        }

        xmlString = request is { Error: null } ? request.Text : localXml;
        ParseXML();
        if (!levelsArrived)
        {
            levelsArrived = true;
            if (selectPrecisionLevels.Active)
            {
                CheckPrecisionLevelsScore();
            }
        }
    }
}

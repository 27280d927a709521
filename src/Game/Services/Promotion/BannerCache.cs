namespace Kestrova.Game.Services;

/// <summary>The house banner's pictures and links, kept in the data folder from one start to the next.</summary>
static class BannerCache
{
    const string DayKey = "Last";
    const string CountKey = "maxNu";
    const string LinksKey = "Links";

    /// <summary>Today's day of the month.</summary>
    public static int curUpdate => Clock.Date.Day;

    /// <summary>The day of the month on which it was last refreshed, or 0.</summary>
    public static int LastUpdate => Device.Store.GetInt(DayKey);

    /// <summary>The number of pictures.</summary>
    public static int maxNum => Device.Store.GetInt(CountKey);

    /// <summary>One link per picture, separated by "|".</summary>
    public static string allLinks
    {
        get => Device.Store.GetString(LinksKey);
        set => Device.Store.SetString(LinksKey, value);
    }

    public static void MarkFresh()
    {
        Device.Store.SetInt(DayKey, curUpdate);
        Device.Store.Save();
    }

    /// <summary>False when the disk refuses.</summary>
    public static bool Add(byte[] png)
    {
        if (!Device.Data.WriteBytes(FileOf(maxNum + 1), png))
        {
            return false;
        }

        Log.Line($"SAVE{Device.Data.Path}/{FileOf(maxNum + 1)}");
        Device.Store.SetInt(CountKey, maxNum + 1);
        MarkFresh();
        return true;
    }

    /// <summary>Reads and decodes a picture in the background. Its request has no picture when the file is missing or damaged.</summary>
    /// <param name="number">From 1.</param>
    public static WebRequest Read(int number)
    {
        Log.Line($"PUTANJA_file:///{Device.Data.Path}/{FileOf(number)}");
        return Device.Web.ReadPicture(Device.Data, FileOf(number), PromoFiles.KeptPixels);
    }

    public static void Clear()
    {
        int number = 1;
        while (Device.Data.Delete(FileOf(number)))
        {
            number++;
        }

        allLinks = " ";
        Device.Store.SetInt(DayKey, 0);
        Device.Store.SetInt(CountKey, 0);
        Device.Store.Save();
        Log.Warning("DELLETEDALL");
    }

    static string FileOf(int number) => FormattableString.Invariant($"Com{number}.png");
}

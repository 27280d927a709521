namespace Kestrova.Game.Services;

/// <summary>The house banner's pictures and links, kept in the data folder from one start to the next.</summary>
static class BannerCache
{
    const string DayKey = "Last";
    const string CountKey = "maxNu";
    const string LinksKey = "Links";

    /// <summary>It was refreshed on this day of the month.</summary>
    public static bool IsFresh => Device.Store.GetInt(DayKey) == Clock.Date.Day;

    public static int Count => Device.Store.GetInt(CountKey);

    /// <summary>One link per picture, separated by "|".</summary>
    public static string LinkText
    {
        get => Device.Store.GetString(LinksKey);
        set => Device.Store.SetString(LinksKey, value);
    }

    public static void MarkFresh()
    {
        Device.Store.SetInt(DayKey, Clock.Date.Day);
        Device.Store.Save();
    }

    /// <summary>False when the disk refuses.</summary>
    public static bool Add(byte[] png)
    {
        if (!Device.Data.WriteBytes(FileOf(Count + 1), png))
        {
            return false;
        }

        Device.Store.SetInt(CountKey, Count + 1);
        MarkFresh();
        return true;
    }

    /// <param name="number">From 1.</param>
    public static Picture? Read(int number) => Picture.Decode(Device.Data.ReadBytes(FileOf(number)));

    public static void Clear()
    {
        int number = 1;
        while (Device.Data.Delete(FileOf(number)))
        {
            number++;
        }

        LinkText = " ";
        Device.Store.SetInt(DayKey, 0);
        Device.Store.SetInt(CountKey, 0);
        Device.Store.Save();
    }

    static string FileOf(int number) => FormattableString.Invariant($"Com{number}.png");
}

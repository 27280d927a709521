namespace Kestrova.Game.App;

// The start routine: the first-run marker, the order of the weapon menu and the days of use.
public sealed partial class save_load_GlobalSettings
{
    const int RowCount = 36;
    const int FirstShuffled = 13;
    const int LastShuffled = 26;
    const int Swaps = 100;

    const string FirstRunKey = "PrviPut";
    const string OrderKey = "vr_Oruzja";
    const string LayoutKey = "br_dostupnih_o";
    const string LastDayKey = "danzadnjegpokretanja";
    const string DaysOfUseKey = "starost_app";

    /// <summary>The weapon order: the weapon row at each menu position.</summary>
    public static int[] vr_Oruzja = [.. Enumerable.Range(0, RowCount)];

    /// <summary>"Number of available weapons": the last position of the weapon menu.</summary>
    public static int br_dostupnih_oruzja = 10;

    public static bool IsFirstRun => Device.Store.GetString(FirstRunKey, "yes") == "yes";

    /// <summary>The start routine. It may run any number of times.</summary>
    public static void cold_Init()
    {
        br_dostupnih_oruzja = RowCount - 1;
        bool startsAfresh = IsFirstRun || Device.Store.GetInt(LayoutKey) != RowCount;
        vr_Oruzja = (startsAfresh ? null : LoadOrder()) ?? StoreNewOrder();
        CountDayOfUse();
        Device.Store.SetString(FirstRunKey, "no");
        Device.Store.SetInt(LayoutKey, RowCount);
        Device.Store.Save();
    }

    /// <summary>The stored order, unless it fails to name every row once.</summary>
    static int[]? LoadOrder()
    {
        int[] order = StoredArrays.GetInts(OrderKey, fallback: 1, RowCount);
        return order.Order().SequenceEqual(Enumerable.Range(0, RowCount)) ? order : null;
    }

    static int[] StoreNewOrder()
    {
        int[] order = [.. Enumerable.Range(0, RowCount)];
        for (int swap = 0; swap < Swaps; swap++)
        {
            var (a, b) = (Dice.Roll(FirstShuffled, LastShuffled), Dice.Roll(FirstShuffled, LastShuffled));
            (order[a], order[b]) = (order[b], order[a]);
        }

        StoredArrays.SetInts(OrderKey, order);
        return order;
    }

    static void CountDayOfUse()
    {
        int yearStamp = 365 * Clock.Date.Year;
        int today = yearStamp + Clock.Date.DayOfYear;
        if (Device.Store.GetInt(LastDayKey, yearStamp) < today)
        {
            Device.Store.SetInt(LastDayKey, today);
            Device.Store.SetInt(DaysOfUseKey, Device.Store.GetInt(DaysOfUseKey) + 1);
        }
    }
}

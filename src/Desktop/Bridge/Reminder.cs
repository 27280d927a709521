namespace Kestrova.Desktop.Bridge;

/// <summary>Stands in for a phone's notification: a greeting at the first start on a later day.</summary>
sealed class Reminder(Toast toast)
{
    const string DueKey = "bridge.reminderDay";

    static int Today => DateOnly.FromDateTime(Clock.Date).DayNumber;

    public void Set()
    {
        Device.Store.SetInt(DueKey, Today + 1);
        Device.Store.Save();
        toast.Show("See you tomorrow.");
    }

    public void ShowIfDue()
    {
        if (Device.Store.GetInt(DueKey, int.MaxValue) <= Today)
        {
            Device.Store.DeleteKey(DueKey);
            toast.Show("Your weapons have been waiting.");
        }
    }
}

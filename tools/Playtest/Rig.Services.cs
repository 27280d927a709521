namespace Kestrova.Playtest;

// The ways to the ads.
public sealed partial class Rig
{
    /// <summary>Plays on until a chain of downloads, each of which may start the next, has come to its end.</summary>
    public Rig FinishDownloads()
    {
        do
        {
            AwaitDownloads().Wait(0.2f);
        }
        while (Stage.Host.Web.Pending > 0);
        return this;
    }

    /// <summary>From the main menu to the weapon menu's last position, which holds an ad.</summary>
    public Rig OpenWeaponMenuAd() => Tap("btn_weapons").Wait(0.6f).Tap("LEFT").Wait(1);
}

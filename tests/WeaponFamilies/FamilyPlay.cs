using System.Globalization;
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Services;

namespace Kestrova.Tests.WeaponFamilies;

/// <summary>What the families' tests do again and again.</summary>
static class FamilyPlay
{
    public const string FireButton = "btn_gun_meny_1", HandleButton = "btn_gun_meny_2";
    public const string SelectorButton = "btn_gun_meny_3", MagazineButton = "btn_gun_meny_4";

    /// <summary>How many shots the weapon in the gun view has fired.</summary>
    public static int Shots => Scene.Find<Effect>("eff_pucaj").Played;

    public static Rig OpenFamily(int row) => Rig.OpenWeapon(row, "--models", "families");

    public static int Rounds(this Rig game) => int.Parse(game.Counter.Split('/')[0], CultureInfo.InvariantCulture);

    public static int Ads(this Rig game) => game.Calls(BridgeMethod.ShowInterstitial_NoAdmob);

    /// <summary>Clicks a part or a button, and waits until the weapon has settled.</summary>
    public static Rig Work(this Rig game, string name) => game.Hold(name, 0.1f).Wait(0.8f);

    /// <summary>Changes magazines and works the handle.</summary>
    public static Rig Reload(this Rig game) => game.Work(MagazineButton).Work(MagazineButton).Work(HandleButton);

    /// <summary>Holds the fire button, and tells when each shot fell.</summary>
    public static List<float> Pull(this Rig game, float seconds = 0.3f)
    {
        List<float> times = [];
        int before = Shots;
        game.AfterFrame = () => times.AddRange(Enumerable.Repeat(Clock.Now, Shots - before - times.Count));
        game.Hold(FireButton, seconds).Wait(0.3f).AfterFrame = null;
        return times;
    }

    /// <summary>Fires shot by shot.</summary>
    public static Rig FireUntil(this Rig game, Func<bool> done)
    {
        while (!done())
        {
            game.PullUntilShot().Release().Wait(0.2f);
        }

        return game;
    }

    /// <summary>How often a sound is played during an action.</summary>
    public static int Heard(this Rig game, SoundClip sound, Action action)
    {
        int before = game.Sounds.Count;
        action();
        return game.Sounds.Skip(before).Count(heard => heard == sound);
    }
}

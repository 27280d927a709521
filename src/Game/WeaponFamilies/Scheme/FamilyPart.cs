using Kestrova.Game.GunView;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponFamilies.Scheme;

/// <summary>A part of a family's weapon. Its statics exist once for each family, and are all that the parts share.</summary>
public abstract class FamilyPart<TFamily> : WeaponPart where TFamily : IFamily<TFamily>
{
    /// <summary>The rounds in the weapon, the chambered one included.</summary>
    public static int Bullets { get; protected set; }

    public static int max_bullets => TFamily.Capacity;

    /// <summary>The magazine is seated.</summary>
    public static bool clip { get; protected set; }

    /// <summary>The handle is held back.</summary>
    public static bool reloaded { get; protected set; }

    /// <summary>A round is chambered.</summary>
    public static bool OnceReloaded { get; protected set; }

    /// <summary>The shots since an interstitial was last asked for.</summary>
    public static int P { get; protected set; }

    protected RoundCounter<TFamily> Counter => field ??= Neighbour<RoundCounter<TFamily>>();

    protected ChargingHandle<TFamily> Handle => field ??= Neighbour<ChargingHandle<TFamily>>();

    protected static void Tilt(Lean lean) => Tilt(lean.Degrees, lean.Factor);

    /// <summary>Asks for an interstitial once this many shots have been fired, and starts the count again.</summary>
    protected static void AskForAd(int afterShots)
    {
        if (P >= afterShots)
        {
            main_init.SarzerReklama();
            P = 0;
        }
    }

    /// <summary>The weapon's one part of a kind. Keep the answer: the search allocates.</summary>
    protected T Neighbour<T>() => Master.GetAll<T>().Single();

    protected void ShowRound(bool shown) => Show(TFamily.RoundSprite, shown);
}

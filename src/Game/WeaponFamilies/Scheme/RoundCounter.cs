using Kestrova.Game.GunView;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponFamilies.Scheme;

/// <summary>Counts a weapon's rounds and shows them. The family's state starts afresh with it, and ends with it.</summary>
public abstract class RoundCounter<TFamily> : FamilyPart<TFamily> where TFamily : IFamily<TFamily>
{
    readonly CounterText text = new();

    /// <summary>A count of exactly the capacity means a full magazine and an empty chamber.</summary>
    public bool FullLoadEmptiesChamber { get; init; } = true;

    /// <summary>One round less, unless ammunition is unlimited.</summary>
    public void dec_bulets()
    {
        if (!main_init._unlimitAmmo)
        {
            Bullets = Math.Max(Bullets - 1, 0);
        }
    }

    public void set_bulets(int i)
    {
        Bullets = i;
        if (i == max_bullets && FullLoadEmptiesChamber)
        {
            OnceReloaded = false;
        }
    }

    protected override void ResetStatics() => (Bullets, P, clip, reloaded, OnceReloaded) = (0, 0, false, false, false);

    protected override void FirstFrame()
    {
        if (Scene.TryFind(CounterText.ObjectName) is null)
        {
            Log.Error($"Couldn't find an object with tag '{CounterText.ObjectName}' . ");
        }
    }

    protected override void EveryFrame()
    {
        text.Show(Bullets, max_bullets);
        if (Bullets == 0)
        {
            OnceReloaded = false;
        }
    }
}

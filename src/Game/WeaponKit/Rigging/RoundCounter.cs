using Kestrova.Game.GunView;

namespace Kestrova.Game.WeaponKit.Rigging;

/// <summary>A weapon's round counter, on "gui_bullets". Each kit keeps the count in statics of its own.</summary>
public abstract class RoundCounter : WeaponPart
{
    public const string ObjectName = "gui_bullets";

    /// <summary>Loading exactly this many rounds always calls for the handle.</summary>
    protected const int FullBelt = 100;

    readonly CounterText text = new();

    protected abstract ref int Rounds { get; }

    protected abstract int Capacity { get; }

    /// <summary>One round less, unless ammunition is unlimited.</summary>
    public void dec_bulets()
    {
        if (!main_init._unlimitAmmo)
        {
            Rounds = Math.Max(Rounds - 1, 0);
        }
    }

    public void inc_bulets() => Rounds++;

    public virtual void set_bulets(int i) => Rounds = i;

    /// <summary>
    /// A full load, on top of the one round that may have been left in the weapon. An empty weapon is filled first and then counts as
    /// one with a round left, so a load of one round gives two.
    /// </summary>
    public void Refill()
    {
        if (Rounds == 0)
        {
            set_bulets(Capacity);
        }

        if (Rounds == 1)
        {
            set_bulets(Capacity + 1);
        }
    }

    /// <summary>With unlimited ammunition, the weapon is never quite empty. Tells whether that took a round.</summary>
    public bool KeepOneRoundIfUnlimited()
    {
        bool needed = main_init._unlimitAmmo && Rounds == 0;
        if (needed)
        {
            set_bulets(1);
        }

        return needed;
    }

    protected override void FirstFrame()
    {
        if (Scene.TryFind(CounterText.ObjectName) is null)
        {
            Log.Error("Couldn't find an object with tag 'txt_bullets_num' . ");
        }
    }

    protected override void EveryFrame() => text.Show(Rounds, Capacity);
}

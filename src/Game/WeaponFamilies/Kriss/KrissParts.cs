using Kestrova.Game.WeaponFamilies.Scheme;
using Kestrova.Game.WeaponKit.Rifle;

namespace Kestrova.Game.WeaponFamilies.Kriss;

/// <summary>The round counter.</summary>
public sealed class bullets_kriss : RoundCounter<KrissFamily>;

/// <summary>The magazine.</summary>
public sealed class clip_script_kriss : Magazine<KrissFamily>;

/// <summary>The safety.</summary>
public sealed class lock_script_kriss : Selector<KrissFamily>;

/// <summary>The charging handle.</summary>
public sealed class reload_script_kriss : ChargingHandle<KrissFamily>;

/// <summary>The trigger. It asks for the fire mode once in each press, and leaves bursts and automatic fire to sequences.</summary>
public sealed class trigger_script_kriss : Trigger<KrissFamily>
{
    /// <summary>Automatic fire goes on.</summary>
    bool rafal3;

    protected override void Step(bool first)
    {
        if (!TakeTurn())
        {
            return;
        }

        BeginPress();
        if (lock_script_kriss_2.one)
        {
            Pucaj();
        }
        else if (lock_script_kriss_2.two)
        {
            Start(rafal2);
        }
        else if (lock_script_kriss_2.auto)
        {
            // The last press's sequence may still be waiting, and would fire beside this one.
            rafal3 = true;
            Restart(rafal13);
        }
    }

    protected override void Released()
    {
        rafal3 = false;
        base.Released();
    }

    /// <summary>A burst of two, however short or long the press.</summary>
    Sequence rafal2()
    {
        Pucaj();
        yield return Wait.Seconds(fireRate);
        Pucaj();
    }

    /// <summary>Automatic fire.</summary>
    Sequence rafal13()
    {
        while (rafal3)
        {
            Pucaj();
            yield return Wait.Seconds(fireRate);
        }
    }
}

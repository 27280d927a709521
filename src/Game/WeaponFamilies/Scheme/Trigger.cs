using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.WeaponFamilies.Scheme;

/// <summary>When a trigger's blade is pulled again while the press goes on.</summary>
public enum Repull
{
    Never,

    /// <summary>With every shot.</summary>
    AtEveryShot,

    /// <summary>With every try at a shot, whether it fires or not.</summary>
    AtEveryTry,
}

/// <summary>A trigger. While it is held it takes one step in every fire interval. This file has the press; the other the shot.</summary>
public abstract partial class Trigger<TFamily> : FamilyPart<TFamily> where TFamily : IFamily<TFamily>
{
    /// <summary>The dry click.</summary>
    public SoundClip Locked = MechanismSounds.DryClick;

    /// <summary>The seconds between two steps.</summary>
    public required float fireRate;

    ISelector? selector;

    /// <summary>The first step of a press has run.</summary>
    public static bool pressed { get; private set; }

    /// <summary>"Fired a single shot, fire no more": this press has had its one turn.</summary>
    public bool opalio_single_ne_pucaj_vise { get; protected set; }

    public Motion Pull { get; init; } = new("trigger_back", 2, 2);

    /// <summary>Whether the blade is pulled again later in a press, so that it twitches in automatic fire.</summary>
    public Repull PullsAgain { get; init; }

    /// <summary>A later pull in a press starts the blade's clip afresh, rather than gliding into it from where the blade is held.</summary>
    public bool PullsAgainAfresh { get; init; }

    /// <summary>Every press starts with one dry click, whatever follows. Otherwise there is one for each reason not to fire.</summary>
    public bool ClicksOnEveryPress { get; init; }

    /// <summary>A weapon without a selector fires for as long as the trigger is held.</summary>
    protected FireMode Mode => selector?.Mode ?? FireMode.Automatic;

    protected virtual bool MagazineSeated => clip;

    protected virtual int DryClicks =>
        ClicksOnEveryPress ? 1 : CountOf(!OnceReloaded, Mode == FireMode.Safe, !MagazineSeated, Bullets == 0);

    public void trigger_back() => Pull.Go(Clips);

    public void trigger_fwd() => Pull.Return(Clips);

    void PullAgain()
    {
        if (PullsAgainAfresh)
        {
            Pull.GoAfresh(Clips);
        }
        else
        {
            trigger_back();
        }
    }

    protected static int CountOf(params ReadOnlySpan<bool> reasons) => reasons.Count(true);

    protected override void ResetStatics() => pressed = false;

    protected override void FirstFrame() => selector = Master.GetAll<ISelector>().SingleOrDefault();

    protected override void HeldOver()
    {
        if (TakeFireStep(fireRate))
        {
            bool first = !pressed;
            pressed = true;
            Step(first);
        }
    }

    protected override void Released()
    {
        if (OnceReloaded && Bullets > 0)
        {
            ShowRound(true);
        }

        if (pressed)
        {
            trigger_fwd();
        }

        pressed = opalio_single_ne_pucaj_vise = false;
    }

    // A panel may hide the weapon in the middle of a press, whose release then never comes.
    protected override void SwitchedOn()
    {
        if (pressed)
        {
            Released();
        }
    }

    protected virtual void Step(bool first)
    {
        if (first)
        {
            BeginPress();
        }

        if (Mode == FireMode.Automatic || (Mode == FireMode.SingleShot && TakeTurn()))
        {
            Pucaj();
        }
    }

    protected virtual void BeginPress()
    {
        trigger_back();
        for (int clicks = DryClicks; clicks > 0; clicks--)
        {
            Audio.PlayOnce(Locked);
        }
    }

    /// <summary>True once in each press.</summary>
    protected bool TakeTurn()
    {
        bool taken = opalio_single_ne_pucaj_vise;
        opalio_single_ne_pucaj_vise = true;
        return !taken;
    }
}

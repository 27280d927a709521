using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.WeaponFamilies.Scheme;

/// <summary>A handle or slide. A press draws it back and throws a chambered round out; the release lets it chamber the next.</summary>
public abstract class ChargingHandle<TFamily> : FamilyPart<TFamily> where TFamily : IFamily<TFamily>
{
    /// <summary>From one round leaving the port until the next shows in it.</summary>
    const float NextRoundDelay = 0.1f;

    public SoundClip Gun_Reload_Back = null!, Gun_Reload_Fwd = null!, Bull_Fall = MechanismSounds.RoundFall;

    /// <summary>How the hand moves it.</summary>
    public required Motion Stroke { get; init; }

    /// <summary>How a shot moves it, or the panel in its place.</summary>
    public required Motion Cycle { get; init; }

    /// <summary>The name of a bolt that cycles by itself in a shot, while the handle stays.</summary>
    public string? Panel { get; init; }

    public required Lean PullTilt { get; init; }

    public float LevellingFactor { get; init; } = 0.09f;

    /// <summary>From the pull until a live round leaves the port.</summary>
    public required float EjectDelay { get; init; }

    /// <summary>From the pull until that round is heard on the floor.</summary>
    public float FallDelay { get; init; } = 0.8f;

    /// <summary>The weapon can fire as soon as the handle is back.</summary>
    public bool ChambersOnPull { get; init; } = true;

    /// <summary>The forward stroke sounds twice when it chambers, which makes it heavier.</summary>
    public bool DoublesForwardSound { get; init; } = true;

    /// <summary>A pull throws a round out.</summary>
    protected virtual bool Ejects => OnceReloaded;

    /// <summary>The forward stroke chambers. On an empty weapon the counter takes that back.</summary>
    protected virtual bool Feeds => true;

    ClipPlayer Bolt => field ??= Panel is null ? Clips : Find<ClipPlayer>(Panel);

    Motion PanelByHand => field ??= Cycle with { Out = Stroke.Out, Back = Stroke.Back };

    /// <summary>The back stroke.</summary>
    public void rel_part_back()
    {
        Stroke.Go(Clips);
        if (Panel is not null)
        {
            PanelByHand.Go(Bolt);
        }
    }

    /// <summary>The forward stroke.</summary>
    public void rel_part_fwd()
    {
        Stroke.Return(Clips);
        if (Panel is not null)
        {
            PanelByHand.Return(Bolt);
        }
    }

    /// <summary>A shot throws the bolt back.</summary>
    public void rel_part_backX4() => Cycle.Go(Bolt);

    public void CloseAfterShot() => Cycle.Return(Bolt);

    /// <summary>A live round flies out.</summary>
    public void MetakAnim() => Emit("Meci");

    protected override void Pressed()
    {
        Tilt(PullTilt);
        if (reloaded)
        {
            return;
        }

        DrawBack();
        if (Ejects)
        {
            ThrowRoundOut();
        }
        else if (ChambersOnPull)
        {
            OnceReloaded = true;
        }
    }

    protected override void Released()
    {
        Tilt(0, LevellingFactor);
        if (!reloaded)
        {
            return;
        }

        RunForward();
        if (Feeds)
        {
            OnceReloaded = true;
            ShowRound(Bullets > 0);
            if (DoublesForwardSound)
            {
                Audio.PlayOnce(Gun_Reload_Fwd);
            }
        }
    }

    protected void DrawBack()
    {
        reloaded = true;
        rel_part_back();
        Audio.PlayOnce(Gun_Reload_Back);
    }

    protected void RunForward()
    {
        reloaded = false;
        rel_part_fwd();
        Audio.PlayOnce(Gun_Reload_Fwd);
    }

    protected void ThrowRoundOut()
    {
        ShowRound(true);
        After(EjectDelay, WaitCaure);
        After(FallDelay, Bullets_Fall);
        Counter.dec_bulets();
    }

    /// <summary>The round leaves the port, and the next one comes up.</summary>
    void WaitCaure()
    {
        ShowRound(false);
        MetakAnim();
        After(NextRoundDelay, () => ShowRound(OnceReloaded && Bullets > 0));
    }

    /// <summary>The round reaches the floor.</summary>
    protected virtual void Bullets_Fall() => Audio.PlayOnce(Bull_Fall);
}

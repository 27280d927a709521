namespace Kestrova.Game.WeaponFamilies.Scheme;

/// <summary>A magazine that one touch takes out and the next seats, full. A chambered round stays in the weapon.</summary>
public abstract class Magazine<TFamily> : FamilyPart<TFamily> where TFamily : IFamily<TFamily>
{
    const int LoadsBetweenAds = 2;

    public SoundClip clip_in = null!, clip_out = null!;

    /// <summary>Out of the weapon, and back into it.</summary>
    public Motion Drop { get; init; } = new("clip_down", "clip_up");

    /// <summary>The catch's object and motion: in as the magazine comes out, and back as the finger lifts.</summary>
    public (string Name, Motion Motion)? Catch { get; init; }

    /// <summary>It moves when the finger lifts, not when it lands.</summary>
    public bool OnRelease { get; init; }

    public required Lean RemovalTilt { get; init; }

    /// <summary>The knock of the magazine going home.</summary>
    public required (float After, Lean Tilt) Jolt { get; init; }

    /// <summary>The weapon levels again, counted from the jolt.</summary>
    public (float After, float Factor) Settling { get; init; } = (0.13f, 0.09f);

    protected override void Pressed()
    {
        if (!OnRelease)
        {
            Toggle();
        }
    }

    protected override void Released()
    {
        if (OnRelease)
        {
            Toggle();
        }

        if (!clip && Catch is var (name, motion))
        {
            motion.Return(Find<ClipPlayer>(name));
        }
    }

    protected virtual void TakeOut()
    {
        clip = false;
        CancelCalls();
        Drop.Go(Clips);
        if (Catch is var (name, motion))
        {
            motion.Go(Find<ClipPlayer>(name));
        }

        Audio.PlayOnce(clip_out);
        Tilt(RemovalTilt);
        PaceAds();
        Counter.set_bulets(OnceReloaded ? 1 : 0);
    }

    protected virtual void Seat()
    {
        clip = true;
        Drop.Return(Clips);
        SoundSeating();
        Shake();
        if (Bullets <= 1)
        {
            Counter.set_bulets(Bullets + max_bullets);
        }
    }

    protected virtual void PaceAds() => AskForAd(afterShots: LoadsBetweenAds * max_bullets);

    protected virtual void SoundSeating() => Audio.PlayOnce(clip_in);

    void Toggle()
    {
        if (clip)
        {
            TakeOut();
        }
        else
        {
            Seat();
        }
    }

    void Shake() => After(Jolt.After, () =>
    {
        Tilt(Jolt.Tilt);
        After(Settling.After, () => Tilt(0, Settling.Factor));
    });
}

namespace Kestrova.Game.WeaponFamilies.Scheme;

/// <summary>
/// A pistol's slide. It cocks the hammer, and chambers on the pull if a magazine is seated.
/// The last round leaves it back on the slide stop, until it is touched again.
/// </summary>
public abstract class Slide<TFamily> : ChargingHandle<TFamily> where TFamily : IFamily<TFamily>
{
    /// <summary>The slide stop's object, and its way up and down.</summary>
    public (string Name, Motion Motion) SlideStop { get; init; } = ("slideRel", new("slideUp", "slideDown"));

    /// <summary>The slide rests on the stop.</summary>
    protected virtual bool Caught { get; set; }

    /// <summary>A slide that is back runs forward as the finger lands. Otherwise it waits until the finger lifts.</summary>
    protected virtual bool ClosesOnPress => Bullets > 0;

    Hammer<TFamily> Hammer => field ??= Neighbour<Hammer<TFamily>>();

    public void LockOpen()
    {
        reloaded = Caught = true;
        SlideStop.Motion.Go(Find<ClipPlayer>(SlideStop.Name));
    }

    /// <summary>"The sound of the slide", as it closes after a shot.</summary>
    public void zvuk_repetira() => Audio.PlayOnce(Gun_Reload_Fwd);

    protected override void Pressed()
    {
        if (!reloaded)
        {
            Pull();
        }
        else if (!OnceReloaded && ClosesOnPress)
        {
            OnceReloaded = true;
            Close();
        }
    }

    protected override void Released()
    {
        Tilt(0, LevellingFactor);
        if (reloaded)
        {
            Close();
        }
    }

    void Pull()
    {
        Tilt(PullTilt);
        DrawBack();
        Hammer.b_trig_back();
        if (OnceReloaded && Bullets > 0)
        {
            ThrowRoundOut();
        }
        else if (clip)
        {
            // The stroke sounds twice when it chambers, which makes it heavier.
            OnceReloaded = true;
            Audio.PlayOnce(Gun_Reload_Back);
        }
    }

    void Close()
    {
        if (Caught)
        {
            Caught = false;
            SlideStop.Motion.Return(Find<ClipPlayer>(SlideStop.Name));
        }

        RunForward();
        ShowRound(Bullets > 0);
    }
}

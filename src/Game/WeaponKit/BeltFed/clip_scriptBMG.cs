namespace Kestrova.Game.WeaponKit.BeltFed;

/// <summary>The ammunition box, on "clip". A tap puts it on or takes it off.</summary>
public sealed class clip_scriptBMG : BeltFedPart
{
    /// <summary>The box is on the weapon.</summary>
    public static bool clip;

    /// <summary>A finger rests on the box.</summary>
    public static bool prstDole;

    public SoundClip clip_in = null!, clip_out = null!;

    /// <summary>The box has a visible belt, which takes the chambered round with it.</summary>
    public bool gatling;

    /// <summary>Lets the box come off the weapon.</summary>
    public void Drop()
    {
        clip = false;
        States.Play("clip_down");
    }

    protected override void ResetStatics() => clip = prstDole = false;

    protected override void Pressed()
    {
        prstDole = true;
        if (clip)
        {
            TakeOff();
        }
        else
        {
            PutOn();
        }
    }

    protected override void Released() => prstDole = false;

    /// <summary>"Call the advertisement", if it is due.</summary>
    static void PozReklamu()
    {
        if (PaceAds(ref BeltFedTrigger.P, bulletsNoBMG.max_bullets))
        {
            Log.Line("Reklama pozvana");
        }
    }

    void PutOn()
    {
        clip = true;
        States.Play("clip_up");
        Audio.PlayOnce(clip_in);
        reload_scriptBMG.OnceReloaded = false;
        if (!gatling)
        {
            After(0.5f, Jolt);
        }

        Counter.Refill();
    }

    void TakeOff()
    {
        Drop();
        PozReklamu();
        if (gatling)
        {
            Find("trigger").Send(nameof(gatlingtriggerBMG.RedDelay));
            gizmoBMG.OnceReloaded = false;
        }

        Audio.PlayOnce(clip_out);
        gizmoBMG.reloaded = false;
        Counter.set_bulets(gizmoBMG.OnceReloaded ? 1 : 0);
        if (gizmoBMG.OnceReloaded)
        {
            TryFind("MetakR2")?.Get<Sprite>().Enabled = true;
        }
    }

    void Jolt()
    {
        Tilt(-1, factor: 0.05f);
        After(0.08f, () => Tilt(0, factor: 0.04f));
    }
}

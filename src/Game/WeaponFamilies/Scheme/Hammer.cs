using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.WeaponFamilies.Scheme;

/// <summary>A pistol's hammer. A tap cocks or lowers it, the trigger drops it and the slide cocks it. It never decides a shot.</summary>
public abstract class Hammer<TFamily> : FamilyPart<TFamily> where TFamily : IFamily<TFamily>
{
    const float FallingSpeed = 4;

    public SoundClip GUN_COCK = MechanismSounds.HammerCock;

    public static bool Cocked { get; private set; }

    /// <summary>The clip that cocks it, and backward lets it down.</summary>
    public required string Swing { get; init; }

    /// <summary>A tap is heeded.</summary>
    protected virtual bool InReach => !reloaded;

    /// <summary>Cocks it, unless it is cocked.</summary>
    public void b_trig_back() => Move(cocked: true, speed: 1);

    /// <summary>Lowers it gently.</summary>
    public void b_trig_fwd() => Move(cocked: false, speed: -1);

    /// <summary>Lets it fall.</summary>
    public void b_trig_fwdX4() => Move(cocked: false, -FallingSpeed);

    protected override void ResetStatics() => Cocked = false;

    protected override void Pressed()
    {
        if (!InReach)
        {
            return;
        }

        if (Cocked)
        {
            b_trig_fwd();
        }
        else
        {
            b_trig_back();
        }

        Audio.PlayOnce(GUN_COCK);
    }

    void Move(bool cocked, float speed)
    {
        if (Cocked != cocked)
        {
            Cocked = cocked;
            Sweep(Clips, Swing, speed);
        }
    }
}

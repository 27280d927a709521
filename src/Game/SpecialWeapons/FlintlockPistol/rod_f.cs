using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.FlintlockPistol;

/// <summary>The flintlock's ramrod. A tap runs a stroke, which rams the ball if there is one; the first stroke is the longest.</summary>
public sealed class rod_f : WeaponPart
{
    public const float FirstSeconds = 1.2f, LaterSeconds = 1.13f;

    /// <summary>"Loaded": the ball is rammed home.</summary>
    public static bool napunjen;

    /// <summary>The rod is moving.</summary>
    public static bool anim_run;

    public SoundClip loading = MechanismSounds.RamrodRam;

    /// <summary>The first stroke has begun; it has ended.</summary>
    bool filled, filled_2;

    protected override void ResetStatics() => napunjen = anim_run = false;

    protected override void Released()
    {
        if (bullet_in_f.anim_run || (filled && !filled_2))
        {
            return;
        }

        CancelCalls();
        filled = anim_run = true;
        napunjen |= bullet_in_f.kugla_ulazi;
        if (filled_2)
        {
            Stroke("rod_fill_2", LaterSeconds, soundAt: 0.38f, (0.38f, 1), (0.58f, 0), (0.73f, 1), (0.88f, 0));
        }
        else
        {
            Stroke("rod_fill", FirstSeconds, soundAt: 0.4f, (0.5f, 1.5f), (0.65f, 0), (0.8f, 1.5f), (0.95f, 0));
        }
    }

    void Stroke(string clip, float seconds, float soundAt, params (float At, float Degrees)[] tilts)
    {
        Clips.Play(clip, from: 0);
        After(soundAt, () => Audio.PlayOnce(loading));
        foreach (var (at, degrees) in tilts)
        {
            After(at, () => Tilt(degrees, factor: 0.2f));
        }

        After(seconds, () => (filled_2, anim_run) = (true, false));
    }
}

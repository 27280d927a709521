using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.WeaponFamilies.Scheme;

public enum FireMode
{
    Safe,
    SingleShot,
    Automatic,
}

/// <summary>What a trigger asks of a selector, whichever family that comes from.</summary>
public interface ISelector
{
    FireMode Mode { get; }
}

/// <summary>A selector or safety. Each touch takes it one step along its cycle, which starts and ends on safe.</summary>
public abstract class Selector<TFamily> : FamilyPart<TFamily>, ISelector where TFamily : IFamily<TFamily>
{
    static FireMode mode;

    public SoundClip cock = MechanismSounds.Selector;

    int step;

    public static bool lock_locked => mode == FireMode.Safe;

    public static bool lock_semi => mode == FireMode.SingleShot && !lock_round;

    public static bool lock_auto => mode == FireMode.Automatic && !lock_round;

    /// <summary>In the middle position again, on the way back to safe.</summary>
    public static bool lock_round { get; private set; }

    /// <summary>The mode that each step leads to, and its clip. Two steps may share a clip, which the second runs backward.</summary>
    public required IReadOnlyList<(FireMode Mode, string Clip)> Steps { get; init; }

    /// <summary>It moves when the finger lands, not when it lifts.</summary>
    public bool OnPress { get; init; }

    public FireMode Mode => mode;

    /// <summary>The steps of a pistol's safety, whose one clip takes it off and, backward, puts it on again.</summary>
    public static (FireMode, string)[] OffAndOn(string clip) => [(FireMode.SingleShot, clip), (FireMode.Safe, clip)];

    protected override void ResetStatics() => (mode, lock_round) = (FireMode.Safe, false);

    protected override void Pressed()
    {
        if (OnPress)
        {
            Advance();
        }
    }

    protected override void Released()
    {
        if (!OnPress)
        {
            Advance();
        }
    }

    protected virtual void Advance()
    {
        (mode, string name) = Steps[step];
        lock_round = !lock_locked && step >= Steps.Count / 2;
        bool backward = step > 0 && name == Steps[0].Clip;
        Clips.Play(name, backward ? -1 : 1);
        Audio.PlayOnce(cock);
        step = (step + 1) % Steps.Count;
    }
}

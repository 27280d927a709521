using Kestrova.Game.WeaponKit.Loading;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Shotgun;

/// <summary>How a shell gets into the tube of a drawing: up into the loading port, where it lifts the lifter, and forward.</summary>
public sealed class TubeLoading
{
    /// <summary>Seconds from below the port until the shell is gone.</summary>
    const float PushSeconds = 0.26f;

    readonly Vector2 port;

    /// <summary>How far a shell has pushed the lifter up.</summary>
    float pushed;

    /// <param name="bolt">It raises the lifter too, at the end of its way back.</param>
    /// <param name="byHand">An unseen twin of the lifter, on a weapon where a finger can raise it.</param>
    public TubeLoading(WeaponRig rig, RigPart bolt, RigPart? byHand = null)
    {
        port = rig.Art.Anchor("load");
        if (rig.Optional("lifter") is { } lifter)
        {
            rig.Link(() => lifter.Pose = Math.Max(Math.Max(pushed, byHand?.Pose ?? 0), Calc.Progress(0.7f, 1, bolt.Slid)));
        }
    }

    /// <param name="approach">Seconds until the shell stands below the port.</param>
    /// <param name="speed">The speed that the clip will be played at.</param>
    public Clip Insert(LoosePart shell, string clip, float approach, float speed = 1)
    {
        float seconds = approach + PushSeconds;
        float below = approach / seconds, inside = float.Lerp(below, 1, 0.45f);
        return shell.Insert(clip, seconds * speed, behind: "barrel",
                new(below, port + new Vector2(-0.3f, -0.55f), Turn: 24),
                new(inside, port + new Vector2(0.1f, 0.06f), Turn: 16),
                new(1, port + new Vector2(1.15f, 0.25f)))
            .Value(() => pushed, value => pushed = value, Ease.Smooth, (below, 0), (inside, 1), (1, 0));
    }
}

namespace Kestrova.Game.Range.Targets;

/// <summary>The target modes, in the order of the mode menu.</summary>
public static class TargetModes
{
    public static IReadOnlyList<TargetMode> All => [];

    /// <summary>The burst that a target leaves when it dies.</summary>
    public static Template HitBurst => new("particles", _ => { });
}

namespace Kestrova.Game.SpecialWeapons.Revolver;

/// <summary>"Gun shake": brings the weapon body back to its idle pose a moment after a clip of the model asks.</summary>
public sealed class gunshake : Script
{
    public const string IdleState = "iddlegun";

    const float Settle = 0.2f;

    StateMachine animeshake = null!;

    /// <summary>"Gun shake, wait". Nothing in the game calls it; it is there for a clip of a model.</summary>
    public void gunshakewait() => After(Settle, () => animeshake.Play(IdleState));

    protected override void FirstFrame() => animeshake = Owner.Get<StateMachine>();
}

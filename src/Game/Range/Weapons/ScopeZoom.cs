namespace Kestrova.Game.Range.Weapons;

/// <summary>Turns a scope's magnification up as its crosshair nears the target, so that the target never leaves the glass.</summary>
public sealed class ScopeZoom(Camera camera) : Script
{
    const float WidestSize = 1.3f;
    const float SettleSeconds = 0.6f;

    float velocity;

    /// <summary>The part of the world that the glass shows while the crosshair is on or about the target.</summary>
    public static Box FieldAround(SceneObject target) => Box.Around(target.Position.Flat(), new(4 * ClosestSize(target)));

    protected override void Created() => camera.Size = WidestSize;

    protected override void LateFrame()
    {
        SceneObject target = LevelManagerScript.Instance.precisionTarget;
        float offTarget = Vector2.Distance(Owner.Position.Flat(), target.Position.Flat());
        float wanted = Math.Min(WidestSize, ClosestSize(target) + (1.2f * offTarget));
        camera.Size = Calc.Damp(camera.Size, wanted, ref velocity, SettleSeconds);
    }

    static float ClosestSize(SceneObject target) => 0.1f + (1.8f * target.Scale);
}

namespace Kestrova.Game.SpecialWeapons.Revolver;

/// <summary>"Turn the light": aims the glint on the cylinder. The farther it is turned aside, the less of the steel it lights.</summary>
public sealed class okreniSvetlo : Script
{
    public const string LightName = "SvetloRev";

    public bool darker;

    protected override void SwitchedOn() => Scene.TryFind(LightName)?.LocalAngles = Owner.LocalAngles with { Y = darker ? 290 : 335 };
}

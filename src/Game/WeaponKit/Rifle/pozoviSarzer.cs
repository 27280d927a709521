using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

/// <summary>"Call the magazine": a second touch area, on which a press moves the magazine as its tool button does.</summary>
public sealed class pozoviSarzer : WeaponPart
{
    SceneObject Sarzer => Find("clip");

    protected override void Pressed() => Sarzer.Send(nameof(clip_script.SarzerF));

    protected override void Released() => Sarzer.Send(nameof(clip_script.CallMouseUp));
}

using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponFamilies.Scheme;

// What only a pistol has.
public sealed partial class FamilyRig<TFamily>
{
    // A pistol's magazine has the whole length of the grip to go.
    const float PistolDropSeconds = 0.42f;
    const float PistolJoltLead = 0.09f;

    const float CockingSeconds = 0.12f;
    const float SlideStopSeconds = 0.04f;

    /// <summary>The part of its travel in which a slide pushes a lowered hammer out of its way.</summary>
    const float CockingTravel = 0.25f;

    /// <summary>Also sets up the slide stop.</summary>
    public void AddSlide(string name, Slide<TFamily> slide)
    {
        AddHandle(name, slide);
        RigPart lever = Weapon["slide-stop"].Named(slide.SlideStop.Name);
        lever.WithClips(slide.SlideStop.Motion.ClipsFor(lever, SlideStopSeconds));
    }

    public void AddHammer(string name, Hammer<TFamily> hammer)
    {
        const float Cocked = 0, Down = 1;
        RigPart picture = Weapon["hammer"], slide = Weapon["slide"];

        // The touch area stays where it is: swung forward, it would be lost under the slide's.
        RigPart swing = Weapon.Guide("hammer", "hammer swing").Posed(Down);
        Weapon.Guide("hammer", name).Touchable().Sounding().With(hammer)
            .WithClips(swing.Stroke(hammer.Swing, CockingSeconds, Down, Cocked));
        Weapon.Link(() => picture.Pose = Math.Min(swing.Pose, Calc.Clamp01(1 - (slide.Pose / CockingTravel))));
    }
}

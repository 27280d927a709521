using Kestrova.Game.GunView;
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponFamilies.Scheme;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponFamilies.Mp40;

/// <summary>A spent case that is an object of its own, not a particle.</summary>
static class FlyingCase
{
    /// <summary>Turns the weapon's case particles into a wisp that leaves with each case, and gives the template of the case.</summary>
    public static Template AddTo(WeaponRig rig, Cartridge cartridge)
    {
        rig.Body.Child("Caure").Get<Emitter>().Style = ShotParticles.PortSmoke;
        rig.Body.AddChild(testEff.SoundObject).Add(new SoundSource { Clip = MechanismSounds.CaseEject });
        return new("ShellAnimHold", hold =>
        {
            hold.AddChild("ShellSprite").With(new Sprite(cartridge.CasePicture)).Scale = rig.RoundLength();
            hold.With(Flights.For(hold, "m16_shell_anim_", speed: 9.8f, heading: 118, spin: 950)).Add(new CaureRif());
        });
    }
}

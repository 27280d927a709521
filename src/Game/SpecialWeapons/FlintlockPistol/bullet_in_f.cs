using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.FlintlockPistol;

/// <summary>The flintlock's ball. A tap sends it into the muzzle.</summary>
public sealed class bullet_in_f : WeaponPart
{
    public const string TemplateName = "bullet";

    /// <summary>"The ball goes in": it is in the muzzle, or on its way there.</summary>
    public static bool kugla_ulazi;

    /// <summary>It is on its way.</summary>
    public static bool anim_run;

    public SoundClip ball_in = MechanismSounds.Ball;

    /// <summary>The ball has reached the muzzle, and counts as a round.</summary>
    public static bool HasArrived { get; private set; }

    /// <summary>The one ball that lies beside the pistol or is in it.</summary>
    public static SceneObject? Ball => Scene.TryFind(TemplateName + Template.CopyMark);

    protected override void ResetStatics() => kugla_ulazi = anim_run = HasArrived = false;

    protected override void Released()
    {
        if (kugla_ulazi || rod_f.anim_run)
        {
            return;
        }

        Clips.Play("bullet_in");
        Owner.Get<Collider>().Enabled = false;
        kugla_ulazi = anim_run = true;
        After(0.73f, Arrive);
        After(0.8f, () => anim_run = false);
    }

    void Arrive()
    {
        Audio.PlayOnce(ball_in);
        HasArrived = true;
    }
}

/// <summary>Passes the ball's tool button on to whichever ball there is.</summary>
public sealed class BallButton : Script
{
    public void DodajMetak() => bullet_in_f.Ball?.Send(PointerHook.Released);

    /// <summary>Letting go of the button does nothing.</summary>
    public void PrstGore() { }
}

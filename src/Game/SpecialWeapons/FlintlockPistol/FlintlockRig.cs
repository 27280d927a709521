/*
 * Builds the flintlock pistol on a root object, giving the parts of its drawing their clips,
 * sounds and scripts. Build puts the ball button, trigger, lock and ramrod into the rig's tool
 * slots, then adds recoil and effects. The scripts find objects, clips and effects by name, so the
 * names given here must match those they ask for. The ball is not built with the pistol: the
 * trigger spawns one whenever none is there, from the template set here.
 */
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.SpecialWeapons.MuzzleLoading;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.FlintlockPistol;

/// <summary>Assembles the flintlock pistol from its drawing.</summary>
sealed class FlintlockRig(SceneObject root)
{
    readonly WeaponRig rig = new(root, "flintlock-pistol");

    public static Template Template => new("Flintlock", root => new FlintlockRig(root).Build());

    Bore Bore => new(rig.Body, rig.Art);

    /// <summary>
    /// The ramrod's script settles napunjen as a stroke starts, so a ball still lying outside the
    /// muzzle stays visible while a rammed one vanishes. Without a ball, nothing happens.
    /// </summary>
    static void HideRammedBall() => bullet_in_f.Ball?.Get<Sprite>().Enabled = !rod_f.napunjen;

    void Build()
    {
        Voices.Flintlock.Prepare();
        rig.Body.Tag = "flint";

        // It is never turned up, and takes neither cap nor loose powder.
        rig.Tools.Unused = [2, 7, 8];
        rig.Tools.scrAttGrenade = rig.At("muzzle", "ball button").With(new BallButton());
        RigPart blade = rig["trigger"];
        rig.Tools.scrFIRE = blade.Touchable().Sounding().WithClips(blade.Stroke("trigger_back", 0.07f))
            .With(new trigger_script_f { bullet_f = new(bullet_in_f.TemplateName, BuildBall) }).Object;
        AddLock();
        AddRamrod();
        AddRecoil();
        AddEffects();
    }

    void BuildBall(SceneObject ball)
    {
        Layer layer = rig.Art["ball"];
        Clip appearing = new Clip("appear", 0.2f).Scale(ball, Ease.Overshoot, (0, 0.3f), (1, 1));
        // At the clip's end the ball passes from the pistol's parent, under which it was spawned,
        // to the body, and so moves with the weapon.
        Clip goingIn = Waypoint.Route("bullet_in", ball, (0.3f, Bore.Ahead(0.3f, -1.9f)), (0.58f, Bore.Ahead(0.7f)), (0.76f, Bore.Mouth))
            .Scale(ball, Ease.Smooth, (0, 1), (1, 0.75f))
            .At(1, () => ball.SetParent(rig.Body));
        // Picture and touch area are both shifted by the pivot, which puts the pivot at the ball's
        // own position.
        ball.With(new Sprite(layer.Picture.About(layer.Pivot)))
            .With(Collider.Of(layer.Touch!.Value.Moved(-layer.Pivot)))
            .With(new SoundSource())
            .With(new ClipPlayer(appearing, goingIn) { Opening = appearing.Name })
            .With(new bullet_in_f());
    }

    void AddLock()
    {
        RigPart hammer = rig["hammer"].Named(backtrigger_f.ObjectName).Posed(1), frizzen = rig["frizzen"];
        // Pose 1 is down and 0 is cocked. The fall plays this clip backward at speed 3.5, so it
        // takes 0.14 / 3.5 = 0.04 s.
        rig.Tools.scrLOCK = hammer.Touchable().Sounding().WithClips(hammer.Stroke(backtrigger_f.CockingClip, 0.14f, from: 1, to: 0))
            .With(new backtrigger_f()).Object;
        // The frizzen has no clip; following the hammer's pose keeps it in step when cocking,
        // letting down and firing alike.
        rig.Link(() => frizzen.Pose = Calc.Progress(0.5f, 1, hammer.Pose));
    }

    void AddRamrod()
    {
        RigPart rod = rig["ramrod"].Named("rod").Touchable().Sounding();
        SoundSource audio = rod.Object.Get<SoundSource>();
        rig.Tools.scrRammingRod = rod
            .WithClips(Stroke("rod_fill", rod_f.FirstSeconds, 0.57f, 0.84f), Stroke("rod_fill_2", rod_f.LaterSeconds, 0.52f, 0.78f))
            .With(new rod_f()).Object;

        // Blows are given in seconds, but At wants a fraction of the clip, hence the division. The
        // ram sound here belongs to the second blow; the ramrod's script plays an earlier one
        // itself.
        Clip Stroke(string name, float seconds, float firstBlow, float secondBlow) =>
            Bore.Ramming(name, rod, seconds, HideRammedBall, firstBlow, secondBlow)
                .At(0, () => audio.PlayOnce(MechanismSounds.RamrodDraw))
                .At((secondBlow - Bore.StrokeSeconds) / seconds, () => audio.PlayOnce(MechanismSounds.RamrodRam))
                .At(1, () => audio.PlayOnce(MechanismSounds.RamrodHome));
    }

    /// <summary>The clip only goes out: the trigger plays it backward for the way home.</summary>
    void AddRecoil()
    {
        const float Kick = 0.8f, Climb = 12;
        Vector2 grip = rig.Art.Anchor("grip");
        // Turning about the origin would swing the grip away. This offset cancels that, so at full
        // recoil the grip has only moved back by Kick.
        Vector2 thrown = grip - Vector2.Transform(grip, Matrix3x2.CreateRotation(float.DegreesToRadians(Climb))) - new Vector2(Kick, 0);
        rig.Master.Get<ClipPlayer>().Add(new Clip(trigger_script_f.RecoilClip, 0.45f)
            .Move(rig.Master, Ease.Smooth, (0, Vector2.Zero), (0.8f, thrown))
            .Turn(rig.Master, Ease.Smooth, (0, 0), (0.9f, Climb)));
    }

    /// <summary>The pan flashes at once; the charge catches a moment later, with the report.</summary>
    void AddEffects()
    {
        rig.AddLockFlash("eff_pucaj", 0.42f);
        SceneObject blast = rig.AddBlast("blast", 1.1f);
        blast.AddChild("cloud", depth: 0.002f).Add(new Emitter(BlackPowder.Cloud with { Burst = 28 }));

        SceneObject fuse = rig.At("port", "eff_pucaj_2");
        SoundSource audio = fuse.Add(new SoundSource());
        // It lasts as long as the trigger waits before the report, so blast and sound coincide;
        // the pan sounds at 0.15 * 0.14 = 0.021 s.
        Clip burning = new Clip(Fuse.Burning, trigger_script_f.HangFire)
            .At(0, () => audio.PlayOnce(MechanismSounds.FlintStrike))
            .At(0.15f, () => audio.PlayOnce(MechanismSounds.PanFlash))
            .At(1, blast.Get<Effect>().Play);
        fuse.With(new ClipPlayer(burning)).Add(new Fuse());
    }

    sealed class Fuse : Effect
    {
        public const string Burning = "burning";

        public override void Play()
        {
            base.Play();
            Owner.Get<ClipPlayer>().Play(Burning, from: 0);
        }
    }
}

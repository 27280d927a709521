/*
 * Turns the parts of a drawing into a working pistol by giving them poses, named clips, sounds and
 * scripts. For hands out a template for one row, and the template builds a new rig on the root it
 * is given. Poses run from 0 to 1, and clips move a part between them or fire events at a fraction
 * of their length. The lock, the barrel and the loose round are also entered in rig.Tools. Build
 * adds the loose round before the spent case, whose clip sets the round out again.
 */
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.SpecialWeapons.BreechLoading;
using Kestrova.Game.WeaponKit.Loading;
using Kestrova.Game.WeaponKit.Rifle;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.BreakOpenPistol;

/// <summary>Assembles the tip-up pistol from its drawing.</summary>
sealed class BreakOpenRig(SceneObject root)
{
    const int Row = 30;

    static readonly Voice Voice = Voices.Rimfire.Tuned("stevens", pitch: 0.88, weight: 6, tail: 1.5);

    readonly WeaponRig rig = new(root, "stevens");
    readonly triggerS trigger = new() { Grenade_Launch = Voice.Shot };
    /// <summary>
    /// One script serves both the barrel and the latch, so a tap on either works the same hinge.
    /// </summary>
    readonly barrelS hinge = new();

    Chamber Chamber => new(rig, rig["barrel"]);

    public static Template? For(int row) => row == Row ? new("Stevens", root => new BreakOpenRig(root).Build()) : null;

    void Build()
    {
        Voice.Prepare();
        AddLock();
        AddBarrel();
        // The argument is evaluated first, so the round's clip player exists by the time the spent
        // case captures it.
        AddSpentCase(AddLooseRound());
        AddShot();
    }

    void AddLock()
    {
        // The hammer's pose counts backwards from what one might expect: 0 is cocked and 1 is
        // down, where it starts.
        const float Cocked = 0, Down = 1;
        RigPart blade = rig["trigger"], hammer = rig["hammer"].Named("Oroz").Posed(Down).Touchable().Sounding(MechanismSounds.HammerFall);
        rig.Tools.scrFIRE = blade.Touchable().Sounding()
            .WithStates(blade.To(triggerS.Pulled, 1, 0.03f), blade.To(triggerS.LetGo, 0, 0.09f)).With(trigger).Object;
        // Only the fast fall sounds, at fraction 1, when the hammer lands; cocking and easing it
        // down stay silent.
        rig.Tools.scrLOCK = hammer.WithStates(
            hammer.To("orozBack", Cocked, 0.12f),
            hammer.To("orozFwdSlow", Down, 0.2f),
            hammer.To("orozFwd", Down, 0.015f).At(1, hammer.Object.Get<SoundSource>().Play)).With(new orozS()).Object;
    }

    void AddBarrel()
    {
        RigPart barrel = rig["barrel"].Named(barrelS.ObjectName).Touchable().Sounding();
        SoundSource audio = barrel.Object.Get<SoundSource>();
        // The closing sound comes at 0.75 of 0.16 s, so 0.12 s in, just before the barrel shuts.
        // The idle clip has no length: it sets the pose at once from barOpened, so the picture
        // agrees with the script's state.
        rig.Tools.scrRELOAD = barrel.WithStates(
            barrel.To("BarrelOpen", 1, 0.3f, Ease.Overshoot),
            barrel.To("BarrelClosed", 0, 0.16f, Ease.In).At(0.75f, () => audio.PlayOnce(MechanismSounds.BreakClose)),
            new Clip("idle", 0).At(0, () => barrel.Pose = barrelS.barOpened ? 1 : 0)).With(hinge).Object;

        RigPart latch = rig["latch"].Named(barrelS.LatchName).Touchable().Sounding(MechanismSounds.SlideStop).With(new Latch(hinge));
        latch.WithStates(latch.To("otvOtv", 1, 0.05f).At(0, latch.Object.Get<SoundSource>().Play), latch.To("otvZatv", 0, 0.04f));
        rig["chambered-round"].Named(barrelS.RoundName);
    }

    ClipPlayer AddLooseRound()
    {
        var round = new LoosePart(rig, rig["loose-round"].Named("round"));
        var script = new DragObject { FlarePistol = true, grenadeIn = MechanismSounds.RoundInsert };
        LoosePart.AddZone(rig, new(1.8f, 1.5f));
        rig.Tools.scrAttGrenade = round.Part.WithClips(
            round.Return(DragObject.Spawn),
            Loading(DragObject.DraggedIn, DragObject.NearSeat, from: null),
            Loading(DragObject.ButtonIn, DragObject.FarSeat, from: new(-0.45f, 0.4f))).With(script).Object;
        return round.Part.Object.Get<ClipPlayer>();

        // The round counts as loaded a fixed time after the event, and its picture stays until just after that.
        Clip Loading(string clip, float linedUp, Vector2? from)
        {
            // Seconds until the clip ends: 0.3 after the round lines up, and so 0.18 after it is
            // home.
            float seconds = linedUp + 0.3f;
            // Dividing by the length turns seconds into the fraction that At takes. The event thus
            // falls NearSeat seconds before the round lines up in both clips: at 0 for the dragged
            // round, and later by FarSeat less NearSeat for the button's. A linedUp below NearSeat
            // would give a negative fraction.
            return Chamber.Insert(round, clip, linedUp, home: linedUp + 0.12f, seconds, from)
                .At((linedUp - DragObject.NearSeat) / seconds, script.ShowgParts);
        }
    }

    void AddSpentCase(ClipPlayer round)
    {
        Effect smoke = rig.AddParticles("breech smoke", "port", ShotParticles.PortSmoke with { Burst = 16 }).Get<Effect>();
        rig["spent-case"].Named(barrelS.CaseName).WithClips(
            Chamber.Eject(barrelS.CaseOut, clear: 0.09f, velocity: new(-4.2f, 6), spin: 620).At(0.05f, smoke.Play),
            new Clip(DragObject.Spawn, 0).At(0, LayOutNextRound));

        void LayOutNextRound()
        {
            // Spawn plays on the same player as the loading clips, so it starts only while both
            // flags are clear.
            if (!DragObject.grIn && !DragObject.animRun)
            {
                round.Play(DragObject.Spawn, from: 0);
            }
        }
    }

    void AddShot()
    {
        rig.AddFlash("eff_pucaj", 0.7f);
        rig.AddParticles("Smoke", "muzzle", ShotParticles.MuzzleSmoke with { Speed = (0.5f, 9), Size = (0.2f, 0.5f) });

        // The ring hangs plumb of itself, so the shot swings what it hangs from.
        SceneObject swivel = rig["ring"].With(new swingRing()).Mount;
        // The turns alternate in sign and shrink, 48, -26, 16, -7, and end at 0, where the next
        // swing begins.
        Clip swing = new Clip("swing", 1.1f).Turn(swivel, Ease.Smooth, (0, 0), (0.1f, 48), (0.3f, -26), (0.52f, 16), (0.76f, -7), (1, 0));
        ClipPlayer player = swivel.Add(new ClipPlayer(swing) { Finishes = true });
        // Everything hangs on the start of the recoil clip, so playing that one clip also sets off
        // the smoke, RainRotation and the ring's swing, which restarts from 0 at each shot.
        rig.AddRecoil(triggerS.RecoilClip, Recoil.InHand(0.8f))
            .At(0, trigger.SmokeEndAnim).At(0, trigger.RainRotation).At(0, () => player.CrossFade(swing.Name, from: 0));
    }

    /// <summary>The stud on the frame, which works the barrel as a tap on the barrel itself does.</summary>
    sealed class Latch(barrelS barrel) : Script
    {
        protected override void Released() => barrel.ReloadBack();
    }
}

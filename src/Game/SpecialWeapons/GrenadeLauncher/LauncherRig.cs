/*
 * Builds the launcher's scene object from its drawing and binds the drawn parts to the scripts
 * that run them. Build attaches the trigger, stock, breech and tool buttons, then adds the recoil
 * and muzzle effects. Scripts and rig meet through object and clip names held mostly as constants
 * in the script classes, so a name must match on both sides. Loose grenades are assembled later,
 * one at a time, when the trigger calls back.
 */
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.SpecialWeapons.BreechLoading;
using Kestrova.Game.WeaponKit.Loading;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.GrenadeLauncher;

/// <summary>Assembles the grenade launcher from its drawing.</summary>
sealed class LauncherRig(SceneObject root)
{
    const int Row = 10;

    readonly WeaponRig rig = new(root, "m203");
    readonly trigger_script_m203 trigger = new();

    Chamber Chamber => new(rig, rig["breech"]);

    public static Template? For(int row) => row == Row ? new("M_203", root => new LauncherRig(root).Build()) : null;

    void Build()
    {
        Voices.GrenadeLauncher.Prepare();
        trigger.Grenade_Explode.Prepare();
        // The trigger calls this on its first frame and again whenever no grenade copy exists, so
        // it must be set before the scene runs.
        trigger.granade = place => Scene.Assemble(() => AddGrenade(place));
        RigPart blade = rig["trigger"];
        rig.Tools.scrFIRE = blade.Touchable().Sounding().WithClips(blade.Stroke(trigger_script_m203.PullClip, 0.1f)).With(trigger).Object;
        AddStock();
        rig.Tools.scrAttGrenade = rig.At("load", "grenade button").With(new GrenadeButton());
        AddBreech();
        AddShot();
    }

    /// <summary>The stock is drawn unfolded; it starts folded forward along the receiver, its butt plate flat on the strut.</summary>
    void AddStock()
    {
        const float Seconds = 0.32f;
        RigPart stock = rig["folding-stock"].Named(gunstock.ObjectName).Posed(1), plate = rig["butt-plate"].Posed(1);
        // Pose 1 is folded, so the clip runs from 1 to 0 to agree with the starting pose; gunstock
        // plays it backwards to fold.
        rig.Tools.scrGunStock = stock.Touchable().Sounding()
            .WithClips(stock.Stroke(gunstock.UnfoldingClip, Seconds, from: 1, to: 0)).With(new gunstock()).Object;
        rig.Link(() => plate.Pose = stock.Pose);
    }

    void AddBreech()
    {
        RigPart breech = rig["breech"].Named(m203_reload.ObjectName), latch = rig["latch"];
        rig.Tools.scrRELOAD = breech.Touchable().Sounding()
            .WithClips(breech.Stroke(m203_reload.OpeningClip, 0.16f)).With(new m203_reload()).Object;
        // The latch is pressed while a finger rests on the breech, and stays so until the barrel
        // is fully shut at pose 0.
        rig.Link(() => latch.Pose = m203_reload.prstDole || breech.Pose > 0 ? 1 : 0);
        rig["chambered-round"].Named(m203_reload.GrenadeName);
        rig[m203_reload.ShellName].WithClips(Chamber.Eject(granade_script.ShellOut, clear: 0.22f, velocity: new(1.2f, -6.5f), spin: -330));
        // Played by name when a spent shell is ejected; half the barrel's travel is added to X to
        // centre the smoke on the opened gap.
        rig.AddParticles("breech smoke", "port", ShotParticles.PortSmoke with
        {
            Rate = 45,
            Duration = 0.7f,
            Area = new(1, 0.4f),
            Size = (0.3f, 0.55f),
            Life = (0.6f, 1.3f),
        }).X += breech.Layer.Travel.X / 2;
        LoosePart.AddZone(rig, new(2, 1.2f));
    }

    void AddGrenade(Vector2 place)
    {
        // Runs two frames past ShownAt, 0.55 s, so the moving grenade is still there when the
        // breech's own picture of it appears.
        const float Seconds = granade_script.ShownAt + (2 * Clock.FrameLength);
        var grenade = new LoosePart(rig, rig.Pictured("loose-round", granade_script.CopyName));
        grenade.LieAt(place);
        grenade.Part.WithClips(
            grenade.Return(DragObject.Spawn),
            Chamber.Insert(grenade, DragObject.DraggedIn, linedUp: 0.14f, home: 0.42f, Seconds),
            Chamber.Insert(grenade, DragObject.ButtonIn, linedUp: 0.36f, home: granade_script.ShownAt, Seconds, from: new(0.1f, -1.05f)))
            .With(new granade_script()).Object.Opacity = 0;
    }

    /// <summary>The charge is small: little flame, a good puff, and a grenade slow enough to be seen leaving.</summary>
    void AddShot()
    {
        var recoil = new Recoil(Kick: 0.85f, Climb: 9, Seconds: 0.75f);
        // Recoil takes the trigger's own delay and clip speed, 0.35 s and 1.94, keeping the clip
        // in step with Launch.
        rig.AddLob(trigger_script_m203.RecoilClip, recoil, trigger.cekanjePucnja, trigger.animSpeed);

        SceneObject muzzle = rig.AddFlash("eff_pucaj", 0.75f);
        Picture warhead = rig.Art["warhead"].Picture.Centred;
        ParticleStyle puff = ShotParticles.PowderSmoke with { Burst = 14, Life = (0.7f, 1.6f), Speed = (2, 20), Heading = (-38, 38) };
        var flying = new ParticleStyle(warhead) { Burst = 1, Size = warhead.Bounds.Width, Speed = 24, Heading = 0, Life = 0.5f };
        muzzle.AddChild("puff", depth: 0.003f).Add(new Emitter(puff));
        // Cancels the flash's scale: at 0.5 the child gets 2, so the warhead keeps its drawn size.
        muzzle.AddChild("grenade in flight", depth: 0.002f).With(new Emitter(flying)).Scale = 1 / muzzle.Scale;
        DistantBlast.AddTo(rig.Master);
    }

    /// <summary>Tool button 5 stays bound to this, while grenades come and go.</summary>
    sealed class GrenadeButton : Script
    {
        /// <summary>
        /// Looks the grenade up at each press; between a shell's removal and the next grenade there
        /// is none, and the press does nothing.
        /// </summary>
        public void DodajMetak() => granade_script.Copy?.DodajMetak();

        public void PrstGore() => granade_script.Copy?.PrstGore();
    }
}

using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.SpecialWeapons.MuzzleLoading;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Musket;

/// <summary>
/// Assembles a percussion musket. The loose pieces stay on the rig's body, while the gun itself moves to a chain of objects that
/// recoil, make room for the ramrod and turn. This file has that chain, the lock and the effects.
/// </summary>
sealed partial class MusketRig
{
    public const string BodyName = "Telo", MuzzleTag = "cev", NippleTag = "cap";

    const float TurnedUp = 35;

    /// <summary>As far left as the butt may go: in the mirrored view the tool buttons begin there.</summary>
    const float Shift = -0.85f;

    readonly MusketModel model;
    readonly WeaponRig rig;
    readonly SceneObject recoiling, sliding, turning, gun;
    readonly Bore bore;
    readonly triggerFlint trigger = new();

    public MusketRig(SceneObject root, MusketModel model)
    {
        this.model = model;
        rig = new(root, model.Drawing);
        rig.Body.X = Shift;
        recoiling = rig.Body.AddChild(triggerFlint.RecoilObject);
        sliding = recoiling.AddChild("sliding");
        turning = sliding.AddChild("rifle", rig.Art.Anchor("turn"));
        gun = turning.AddChild(BodyName, -rig.Art.Anchor("turn"));
        gun.Tag = "flint";
        bore = new(gun, rig.Art);
    }

    bool RodIsDetached => rig.Art["ramrod"].Hidden;

    public void Build()
    {
        model.Voice.Prepare();
        Artwork.Prepare(HelpPointer.Drawing);
        foreach (Layer layer in rig.Art.Layers)
        {
            RigPart part = rig[layer.Name];
            part.Sprite.Enabled = true;
            part.Mount.SetParent(layer.Hidden ? rig.Body : gun, keepPlace: false);
        }

        AddTurning();
        AddTriggers();
        AddHammer();
        AddRamrod();
        AddLoosePieces();
        AddEffects();
        MusketTips.Fill(main_init.TipsContent, RodIsDetached, trigger.setTriggerBool);
    }

    void AddTurning()
    {
        const float Seconds = 0.45f;
        Box barrel = rig.Art["barrel"].Picture.Bounds.AtLeast(RigPart.LeastTouch), body = rig.Art["body"].Picture.Bounds;
        Box stock = body with { Max = new(rig.Art.Anchor("grip").X, rig.Art.Anchor("muzzle").Y) };
        rig.Tools.scrRELOAD = turning
            .With(Collider.Of(barrel.Moved(-turning.LocalPosition.Flat())))
            .With(Collider.Of(stock.Moved(-turning.LocalPosition.Flat())))
            .With(new SoundSource())
            .With(new ClipPlayer(To("RifleRotate", TurnedUp), To("RifleBack", 0)) { Finishes = true })
            .With(new rifleRotate { varnholt = RodIsDetached });

        Clip To(string name, float degrees) =>
            new Clip(name, Seconds).Toward(() => turning.Turn, to => turning.Turn = to, Ease.Smooth, degrees);
    }

    void AddTriggers()
    {
        const float Set = -0.7f, Pull = 0.04f, Return = 0.09f;
        RigPart blade = rig["trigger"];
        RigPart? rear = rig.Optional("set-trigger");
        (trigger.GunShot, trigger.setTriggerBool) = (model.Voice.Shot, rear is not null);
        rig.Tools.scrFIRE = blade.Named(triggerFlint.ObjectName).Touchable().Sounding()
            .WithClips(blade.To("Okidac_back", 1, Pull), blade.To("Okidac_fwd", 0, Return), blade.To("setMainTrig", Set, Return))
            .With(trigger).Object;
        rear?.Touchable().Sounding().WithClips(rear.To("setTriggerBack", 1, Return), rear.To("setTriggerFwd", 0, Return))
            .With(new setTrigger());
    }

    void AddHammer()
    {
        const float Cocking = 0.14f, Falling = 0.03f;
        RigPart hammer = rig["hammer"].Named(orozFlint.ObjectName).Posed(1).Touchable().Sounding(MechanismSounds.HammerFall);
        rig.Tools.scrLOCK = hammer.WithClips(
            hammer.To("orozHalfCock", 0.5f, Cocking, Ease.Overshoot),
            hammer.To("orozFullCock", 0, Cocking, Ease.Overshoot),
            hammer.To("orozDecock", 1, Falling).At(0, hammer.Object.Get<SoundSource>().Play)).With(new orozFlint()).Object;
    }

    /// <summary>
    /// The rod strikes as a ramming sound knocks, and is home when the stroke ends. The rod under the barrel first starts the
    /// ball in the mouth; the detached one takes the ball straight down, and strikes three times, to be home when its lock clears.
    /// </summary>
    void AddRamrod()
    {
        const float First = 0.65f + Bore.StrokeSeconds;
        RigPart rod = rig["ramrod"].Named(sipkaFlint.ObjectName).Touchable().Sounding();
        var script = new sipkaFlint { sipkaOdvojena = RodIsDetached };
        Clip stroke;
        if (RodIsDetached)
        {
            stroke = bore.Ramming("sipkaAct", rod, sipkaFlint.DetachedHome, sipkaFlint.DetachedBallHidden, First, 1.2f, 1.6f);
        }
        else
        {
            stroke = bore.Ramming("sipkaAct", rod, sipkaFlint.Home, sipkaFlint.BallHidden, First, 1.2f, 1.6f);
            stroke.Value(() => 0, MakeRoomForRod, Ease.Smooth, (0, 0), (0.15f, 1), (0.85f, 1), (1, 0));
        }

        rig.Tools.scrRammingRod = rod.WithClips(stroke, FlyBack("sipkaIdle", rod)).With(script).Object;
    }

    /// <summary>Drawn from a level musket, the rod would leave the screen.</summary>
    void MakeRoomForRod(float fraction)
    {
        const float Room = 3.2f;
        sliding.X = -Room * fraction * (1 - (turning.Turn / TurnedUp));
    }

    void AddEffects()
    {
        const float Settling = 0.35f;
        Clip kick = model.Recoil.Clip("MusketRecoil", recoiling, rig.Art.Anchor("grip")).At(0, trigger.SmokeEndAnim);
        recoiling.Add(new ClipPlayer(kick, Waypoint.Route("RifleIdle", recoiling, (Settling, new(rig.Body)))) { Finishes = true });

        SceneObject blast = rig.AddBlast("eff_pucaj", 1.35f);
        blast.SetParent(gun);
        rig.AddLockFlash("cap flash", 0.22f).SetParent(blast);
        rig.AddLockFlash("eff_pucaj2", 0.3f).SetParent(gun);
        rig.AddParticles("Smoke", "muzzle", BlackPowder.Cloud).SetParent(gun);
    }
}

using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

// The handle, the bolt and all that they push about.
sealed partial class RifleRig
{
    Layer HandleLayer => rig.Art.TryLayer("slide") ?? rig.Art["handle"];

    /// <summary>
    /// The hand moves "rel_button" and a shot moves "rel_panel". Neither has a picture: the bolt and the handle follow them both.
    /// </summary>
    void AddAction()
    {
        RigPart knob = rig[HandleLayer.Name];
        RigPart bolt = rig["bolt"];
        RigPart hand = AddHandle(rail: handle.sniper ? bolt.Layer : knob.Layer);
        RigPart shot = rig.Guide(hand.Layer.Name, "rel_panel");
        shot.WithClips(shot.Stroke("rel_panel", 0.09f, ease: Ease.Linear));

        bool apart = model.StillHandle && !handle.NoAnimOnMouseUp;
        trigger.objToMove = magazine.objToMove = (apart ? shot : hand).Object;
        (handle.objToMove, handle.pomeriPanel) = (shot.Object, handle.pomeriPanel || apart || trigger.panelAnim);
        if (handle.sniper)
        {
            handle.rucka = knob.WithClips(knob.Swing("ruckaGore", 0.18f)).Object.Get<ClipPlayer>();
        }

        rig.Link(() =>
        {
            // An open bolt waits at the rear, so a shot carries it forward.
            bolt.Slid = handle.NoAnimOnMouseUp ? hand.Pose * (1 - shot.Pose) : Math.Max(hand.Pose, shot.Pose);
            knob.Slid = model.StillHandle ? hand.Pose : bolt.Slid;
        });
        AddChamberedRound(bolt);
        AddHammer(bolt);
        AddSlideStop();
    }

    RigPart AddHandle(Layer rail)
    {
        RigPart hand = rig.Guide(rail.Name, "rel_button").Touchable(HandleLayer.Touch ?? HandleLayer.Picture.Bounds).Sounding();
        float seconds = handle.sniper ? 0.14f : handle.pistol ? 0.05f : 0.08f;
        var (back, forward) = handle.NoAnimOnMouseUp ? (0, 1) : (1, 0);
        handle.XlockMax = rail.Travel.X;
        rig.Tools.scrRELOAD = hand.Object;
        hand.WithClips(
            hand.To("rel_part_back2", back, seconds, handle.sniper ? Ease.In : Ease.Out),
            hand.To("rel_part_fwd2", forward, seconds, Ease.In));
        hand.WithStates(
            hand.To("rel_part_rest", 0, seconds, Ease.In),
            hand.To("rel_part_back", back, seconds),
            hand.To("rel_part_fwd", forward, seconds));
        return hand.With(handle);
    }

    void AddChamberedRound(RigPart bolt)
    {
        Sprite round = handle.metakCev = rig.AddChamberedRound(bolt);
        rig.Link(() =>
        {
            round.Owner.Opacity = bulletsNo.Bullets > 0 ? 1 : 0;

            // An open bolt leaves its next round in sight for as long as it waits.
            round.Enabled |= handle.NoAnimOnMouseUp && gizmo.OnceReloaded;
        });
    }

    void AddHammer(RigPart bolt)
    {
        const float Cocked = 0, Down = 1;
        if (!trigger.Oroz)
        {
            return;
        }

        var script = new orozS { triger_hammer = trigger.doubleAction };
        model.Hammer?.Invoke(script);
        RigPart picture = rig["hammer"];
        float fallen = trigger.M1911 || trigger.OrozFree ? Cocked : Down;

        // Only the picture swings; the touch area would be lost under the slide's.
        rig.Guide("hammer", "Oroz").Touchable().Sounding().With(script).WithStates(
            Move("orozBack", Cocked, 0.06f),
            Move("orozBackSlow", Cocked, 0.12f),
            Move("orozFwd", Down, 0.015f),
            Move("orozFwdSlow", Down, 0.2f));

        // An opening slide pushes the hammer out of its way.
        rig.Link(() => picture.Pose = Math.Min(fallen, Calc.Clamp01(1 - (4 * bolt.Slid))));

        Clip Move(string state, float pose, float seconds) =>
            new Clip(state, seconds).Toward(() => fallen, value => fallen = value, Ease.Out, pose);
    }

    void AddSlideStop()
    {
        if (rig.Optional("slide-stop") is { } lever)
        {
            lever.Named("slideRel").Touchable().Sounding(MechanismSounds.SlideStop).With(new SlideRelease())
                .WithClips(lever.To("slideUp", 1, 0.04f), lever.To("slideDown", 0, 0.05f));
        }
    }
}

using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.BeltFed;

// What the player works before the trigger: the box, the handle and the lever.
sealed partial class BeltFedRig
{
    const float LeverSeconds = 0.09f;

    void AddBox()
    {
        RigPart box = rig["magazine"].Named("clip").Posed(1).Touchable().Sounding();
        box.WithStates(rig.Optional("feed-cover") is { } cover
            ? ChangeUnderCover(box, cover.Posed(1))
            : [box.To("clip_up", 0, 0.12f, Ease.In), box.To("clip_down", 1, 0.2f, Ease.Smooth)]);
        box.With(new clip_scriptBMG { gatling = ShowsBelt, clip_in = model.Sounds.MagazineIn, clip_out = model.Sounds.MagazineOut });
        if (ShowsBelt)
        {
            AmmoBelt.AddTo(rig, trigger.fireRate);
        }
    }

    /// <summary>The cover lifts before the box comes off, and slams shut once the belt lies in the feed.</summary>
    static Clip[] ChangeUnderCover(RigPart box, RigPart cover)
    {
        const float CoverShare = 0.4f;
        SoundSource sound = box.Object.Get<SoundSource>();
        float opened = 1;
        return
        [
            Change("clip_up", 0, 0.32f).At(1, () => sound.PlayOnce(MechanismSounds.CoverClose)),
            Change("clip_down", 1, 0.42f).At(0, () => sound.PlayOnce(MechanismSounds.CoverOpen)),
        ];

        Clip Change(string state, float to, float seconds) => new Clip(state, seconds).Toward(() => opened, Open, Ease.Linear, to);

        void Open(float value)
        {
            opened = value;
            cover.Pose = Ease.Out.Of(Calc.Progress(0, CoverShare, opened));
            box.Pose = Ease.Smooth.Of(Calc.Progress(CoverShare, 1, opened));
        }
    }

    /// <summary>The hand moves the handle and a shot moves the unseen "rel_panel". The bolt follows whichever is further back.</summary>
    void AddAction(Clip recoil)
    {
        RigPart knob = rig["handle"], bolt = rig["bolt"], round = rig["chambered-round"], shot = rig.Guide("bolt", "rel_panel");
        shot.WithClips(shot.Stroke("rel_panel", 0.09f, ease: Ease.Linear), shot.Cycle("cycle", trigger.fireRate));
        if (ShowsBelt)
        {
            recoil.At(0, () => shot.Object.Get<ClipPlayer>().Play("cycle", from: 0));
        }

        BeltFedHandle handle = model.Handle();
        (handle.Gun_Reload_Back, handle.Gun_Reload_Fwd) = (model.Sounds.Back, model.Sounds.Forward);
        RigPart grip = handle is gizmoBMG dragged ? DraggedHandle(dragged, knob, round) : TappedHandle(knob, round);
        grip.Sounding().With(handle);
        rig.Link(() => round.Pose = bolt.Pose = Math.Max(knob.Pose, shot.Pose));
    }

    static RigPart DraggedHandle(gizmoBMG handle, RigPart knob, RigPart round)
    {
        (handle.XlockMax, handle.metakCev) = (knob.Layer.Travel.X, round.Sprite);
        return knob.Named("rel_button").Touchable().WithStates(knob.To("rel_part_rest", 0, 0.08f, Ease.In));
    }

    /// <summary>Its touch area stays put and covers the whole stroke, so that the second tap may fall where the first did.</summary>
    RigPart TappedHandle(RigPart knob, RigPart round)
    {
        rig.Link(() => round.Sprite.Enabled = bulletsNoBMG.Bullets > 0);
        Box area = knob.Layer.Touch ?? knob.Layer.Picture.Bounds;
        return rig.Guide("handle", "rel_button").Touchable(area.Joined(area.Moved(knob.Layer.Travel)))
            .WithClips(knob.Stroke("rel_part_back", 0.16f));
    }

    /// <summary>Only the picture, "Kocnica", swings; the touch area stays where the player found it.</summary>
    void AddLever()
    {
        WeaponPart script = model.Lever();
        RigPart lever = rig["selector"].Named("Kocnica");
        RigPart area = rig.Guide("selector", "lock").Touchable().Sounding().With(script);
        if (script is kalasLock)
        {
            lever.WithStates(Step("auto_locked", 0), Step("locked_auto", 0.5f), Step("semi_auto", 0.5f), Step("auto_semi", 1));
        }
        else
        {
            area.WithClips(lever.Stroke("locked_auto", LeverSeconds));
        }

        Clip Step(string state, float pose) => lever.To(state, pose, LeverSeconds);
    }
}

/*
 * Lays out the musket's powder flask, ball and cap, builds the clips that carry each into the gun,
 * and measures where the help pointers stand. AddLoosePieces must run after AddTriggers, because
 * PlaceHelp reads trigger.setTriggerBool. It gives the three scripts one shared HelpPositions, and
 * hands the ball and cap scripts to the trigger, whose shot lays those pieces out again. Clips are
 * played by name, so a name changed here must change in the script that asks for it.
 */
using Kestrova.Game.Look;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.SpecialWeapons.MuzzleLoading;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Musket;

// The flask, the ball and the cap, with their ways into the gun and the places of their help pointers.
sealed partial class MusketRig
{
    static Clip FlyBack(string name, RigPart piece) => Waypoint.Route(name, piece.Object, (0.35f, new(piece.Mount)));

    void AddLoosePieces()
    {
        AddTarget("muzzle", MuzzleTag);
        AddTarget("nipple", NippleTag);
        HelpPositions help = PlaceHelp();
        (trigger.MetakZrno, trigger.Kapisla) = (new() { grenadeIn = MechanismSounds.Ball }, new() { grenadeIn = MechanismSounds.Cap });
        var powder = new DragBarut { grenadeIn = MechanismSounds.PowderPour };
        rig.Tools.scrFrontHandle = AddPiece(rig["powder"], DragBarut.ObjectName, powder, FlaskClips(powder));
        rig.Tools.scrAttGrenade = AddPiece(rig["ball"], DragBall.ObjectName, trigger.MetakZrno, BallClips());
        rig.Tools.scrGunStock = AddPiece(rig["cap"], DragCap.ObjectName, trigger.Kapisla, CapClips());

        SceneObject AddPiece(RigPart piece, string name, MusketPiece script, Clip[] clips)
        {
            (script.RestingPlace, script.Help) = (piece.Mount, help);
            var fadeIn = new Follower(() => piece.Sprite.Enabled ? 1 : 0, opacity => piece.Object.Opacity = opacity);
            return piece.Named(name).Touchable().Sounding().WithClips(clips).With(fadeIn).With(script).Object;
        }
    }

    /// <summary>
    /// The sensor hangs on the gun, so it follows the muzzle or nipple through turning, sliding and
    /// recoil.
    /// </summary>
    void AddTarget(string anchor, string tag) =>
        gun.AddChild($"{anchor} target", rig.Art.Anchor(anchor)).With(Collider.Circle(0.55f).AsSensor()).Tag = tag;

    Clip[] FlaskClips(DragBarut script)
    {
        const float Length = DragBarut.PourSeconds, Beat = 0.7f, PourEnds = 4.1f;
        RigPart flask = rig["powder"];
        // The bore stands 35 degrees up while powder is poured, so taking TurnedUp off leaves the
        // flask at its layer's own turn on the screen.
        Waypoint tipped = bore.Ahead(0.55f, 0.55f, flask.Layer.Turn - TurnedUp), shaken = tipped with { Turn = tipped.Turn + 14 };

        // Powder runs for as long as the flask is really held over the muzzle.
        Emitter stream = flask.Object.AddChild("stream").Add(new Emitter(BlackPowder.Grains) { PlaysAtOnce = true, Emits = false });
        // The tipped place is measured in the flask's own space, so a distance near zero means
        // that the flask has arrived. Shaking alters only the turn and does not break the stream.
        rig.Link(() => stream.Emits =
            DragBarut.animRun && !DragBarut.prstDole && Vector2.Distance(tipped.In(flask.Object).At, Vector2.Zero) < 0.02f);
        return [FlyBack("barutIdle", flask), Pouring("barutIn", begins: 1), Pouring("barutInShort", begins: 0.25f)];

        Clip Pouring(string name, float begins)
        {
            // Counts the whole beats that fit before PourEnds. Beginning at 1, 3.1 / 0.7 gives
            // four, at 1.7, 2.4, 3.1 and 3.8; beginning at 0.25 gives five, the last at 3.75.
            float[] beats = [.. Enumerable.Range(1, (int)((PourEnds - begins) / Beat)).Select(beat => begins + (beat * Beat))];
            Clip clip = Waypoint.Route(name, flask.Object,
            [
                (begins, tipped),
                .. beats.SelectMany(beat => new[] { (beat - (Beat / 3), shaken), (beat, tipped) }),
                (Length - 0.3f, new(flask.Mount)),
            ]);
            // Clip events are placed by fraction of the clip, hence the division. The last beat
            // has no sound.
            Array.ForEach(beats[..^1], beat => clip.At((beat - 0.1f) / clip.Length, script.zvukPatrona));
            return clip;
        }
    }

    Clip[] BallClips()
    {
        RigPart ball = rig["ball"];
        return
        [
            FlyBack("zrnoSpawn", ball),
            Waypoint.Route("zrnoIn", ball.Object, (0.5f, bore.Ahead(0.7f)), (0.78f, bore.Mouth)),
            Waypoint.Route("zrnoInShort", ball.Object, (0.14f, bore.Ahead(0.45f)), (0.38f, bore.Mouth)),
        ];
    }

    Clip[] CapClips()
    {
        RigPart cap = rig["cap"];
        // The long clip stops above the nipple and then lowers the cap in 0.12 seconds; the short
        // one goes straight to the seat.
        Waypoint seated = new(gun, rig.Art.Anchor("nipple")), above = seated with { At = seated.At + new Vector2(0.1f, 0.3f) };
        return
        [
            FlyBack("capIdle", cap),
            FlyBack("capSpawn", cap),
            Waypoint.Route("capIn", cap.Object, (0.44f, above), (0.56f, seated)),
            Waypoint.Route("capInShort", cap.Object, (0.16f, seated)),
        ];
    }

    HelpPositions PlaceHelp()
    {
        SceneObject holder = rig.Body.AddChild("help pointers");
        holder.Scale = 0.5f;
        var help = new HelpPositions { GO_To_Transform = holder, RodIsDetached = RodIsDetached };
        (help.helpNapunjen, help.helpPosNapunjen, help.helpPosCap) = (Over("powder"), Over("ball"), Over("cap"));
        (help.helpPositionRot, help.helpSipkaVodoravno, help.helpPosDecocked) = (Over("barrel"), Over("ramrod"), Over("hammer"));
        (help.helpTrigPos, help.setTrigPos) = (Over("trigger"), Over(trigger.setTriggerBool ? "set-trigger" : "trigger"));
        // The pointers for the raised gun are measured by really turning it for a moment. It must
        // be put back to 0, since the musket starts level.
        turning.Turn = TurnedUp;
        (help.helpPositionCev, help.helpIspraviPusku, help.helpSveZavrseno) = (bore.Mouth.In(holder).At, Over("ramrod"), Over("barrel"));
        turning.Turn = 0;
        return help;

        Vector2 Over(string role)
        {
            // The waypoint counts from the part's pivot, so the pivot is taken off the centre of
            // the touch box, or of the picture if there is no such box.
            RigPart part = rig[role];
            return new Waypoint(part.Object, (part.Layer.Touch ?? part.Layer.Picture.Bounds).Centre - part.Layer.Pivot).In(holder).At;
        }
    }
}

/*
 * Builds the screen that is seen during a round and gives the range the parts that it reads or
 * changes while playing. The aim field and the controls pass input to the range, while the
 * readouts and the preview show its state. What fades at the start and end of a round hangs under
 * one display object, which the state machine animates before it opens the round-over panel. The
 * breath bar runs by itself on a looping clip that tells the aim when to sway and when to hold,
 * and ReadoutRow packs the readouts anew in each late frame.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Range.Round;

namespace Kestrova.Game.Range.Screens;

/// <summary>Lays out what lies over a round: the readouts, the magnified target, the breath bar and the controls.</summary>
public static class RoundScreenBuilder
{
    const float PreviewSize = 400, StickSize = 280;

    /// <summary>One breath: it is drawn while the aim sways, and held for the rest.</summary>
    const float BreathSeconds = 6;

    static readonly Colour Shade = Theme.Background.Faded(0.4f);
    static readonly Gradient Glass = Gradient.Of(Colour.Hex(0x262a31, 0.9f), Colour.Hex(0x16181c, 0.9f));

    public static void Build(ScreenFrames frames, LevelManagerScript range)
    {
        SceneObject screen = range.gameUI = frames.AddScreen("gameUI");
        range.gunReloadSrc = screen.Add(new SoundSource());
        // The field fills the screen and has its own FireControl beside the steering; the fire
        // button gets a second one for the same range.
        range.aimField = screen.AddChild("aimField", Place.Fill()).With(new AimSteering(range)).With(new FireControl(range));

        SceneObject display = screen.AddChild("display", Place.Fill());
        AddReadouts(display, range);
        range.targetPreview = AddPreview(display, range.precisionCamera);
        range.breathBar = AddBreathBar(display);
        range.touchPad = AddJoystick(display);
        AddWeaponControls(display, range);
        // The back button hangs on the screen and not on the display, so the fades of the display
        // leave it alone.
        frames.AddBackButton(screen);
        // The panel opens one second into the closing clip of 1.6, when the display has already
        // faded out. The range's roundOver is read only at that moment, so the panel may be built
        // after this screen.
        screen.Add(RoundStates.Machine(display, () => range.roundOver.Active = true));
    }

    static SceneObject AddGlass(SceneObject parent, string name, Place place, float cornerRadius = Theme.CornerRadius) =>
        parent.AddChild(name, place).With(new Plate { Face = Glass, Edge = Theme.RaisedEdge, CornerRadius = cornerRadius });

    static void AddReadouts(SceneObject display, LevelManagerScript range)
    {
        // The width is left at 0 because ReadoutRow sets it from the cells that are shown.
        SceneObject bar = AddGlass(display, "readouts", Place.Top(0, 36, 0, 108));
        // Cells stand from left to right in the order in which they are added here. This one has
        // no divider, which ReadoutRow allows for.
        SceneObject level = bar.AddChild("level", Place.Centre(0, 0, 150, 90));
        range.levelNameDisplay = level.AddLabel("levelNameDisplay", "", Place.Fill(), Theme.BodySize, Weight.Bold, Theme.Brass);
        range.bulletsLeft = AddReadout(bar, "bulletsLeft", "Shots", 160);
        range.comboDisplay = AddReadout(bar, "comboDisplay", "", 300);
        range.scoreDisplay = AddReadout(bar, "scoreDisplay", "", 200);
        range.timer = AddReadout(bar, "timer", "Time", 150);
        range.timer.Owner.Add(new SoundSource { Clip = ArcadeSounds.Tick });
        // The holder is the caption's object, so switching it off takes the caption, the divider
        // and the value together, and ReadoutRow closes the gap.
        range.timerHolder = range.timer.Owner.Parent!;
        bar.Add(new ReadoutRow());
    }

    /// <summary>The value is the child of its caption.</summary>
    static Label AddReadout(SceneObject bar, string name, string caption, float width)
    {
        // The caption sits 24 above the bar's middle. Its children are placed from there, so the
        // divider at -24 is back in the middle and the value at -42 is 18 below it.
        SceneObject cell = bar.AddLabel(name + " caption", caption, Place.Centre(0, 24, width, 34), 24, colour: Theme.Muted).Owner;
        cell.AddPlate("divider", Place.Left(0, -24, 2, 64), Theme.Line);
        return cell.AddLabel(name, "", Place.Centre(0, -42, width - 24, 52), Theme.EntrySize, Weight.Bold);
    }

    static SceneObject AddPreview(SceneObject display, Camera camera)
    {
        SceneObject preview = display.AddChild("targetPreview", Place.TopRight(70, 130, PreviewSize, PreviewSize));
        preview.Add(new Plate { Face = Theme.Raised, Edge = Theme.Accent, EdgeWidth = 4, CornerRadius = Plate.Round });
        // An inset of 14 leaves a glass of 372, and a clip radius of 186 is half of that, which
        // makes it a circle.
        SceneObject glass = preview.AddChild("glass", Place.Fill(14));
        (glass.Frame!.Clips, glass.Frame.ClipRadius) = (true, (PreviewSize / 2) - 14);
        // The view reaches 40 past the glass on each side, so it is 452 wide and only its middle
        // 372 is seen, which enlarges the target.
        glass.AddChild("view", Place.Fill(-40)).Add(new CameraView(camera));
        return preview;
    }

    static SceneObject AddBreathBar(SceneObject display)
    {
        // The share of the breath in which the aim sways. It must lie between 0 and 1, as it is a
        // key time of the clip below.
        const float Drawn = BreathBarScript.SwaySeconds / BreathSeconds;
        // The bar hangs centred under the preview: 320 wide and 40 further in from the right, with
        // its top 18 below the preview's lower edge at 530.
        SceneObject holder = AddGlass(display, "breathBar", Place.TopRight(110, 148 + PreviewSize, PreviewSize - 80, 80));
        holder.Active = false;
        Plate bar = holder.AddBar("breath", Place.Bottom(0, 16, 0, 14).FullWidth(24));
        Label caption = holder.AddCaption("breathCaption", "", Place.Top(0, 10, 280, 34));
        BreathBarScript sway = holder.Add(new BreathBarScript());
        // The player goes on the holder's first child, so the bar must be added before the
        // caption. The fill climbs from empty to full until Drawn and is empty again at the end,
        // where the loop starts over without a jump.
        holder.Children[0].Add(ClipPlayer.Of(new Clip("breathe", BreathSeconds) { Loops = true }
            .Value(() => bar.Fill, fill => bar.Fill = fill, Ease.Linear, (0, 0), (Drawn, 1), (1, 0))
            .At(0, () => Phase("BREATHING IN", Theme.Muted, Colour.White.Faded(0.45f), sway.MoveAim))
            .At(Drawn, () => Phase("STEADY", Theme.Brass, Colour.White, sway.HoldStill))));
        return holder;

        // Changes the look of the bar and then starts the matching behaviour of the aim, so what
        // the player reads and what the aim does change together.
        void Phase(string text, Colour textColour, Colour barColour, Action begin)
        {
            (caption.Text, caption.Colour, bar.Colour) = (text, textColour, barColour);
            begin();
        }
    }

    static Joystick AddJoystick(SceneObject display)
    {
        SceneObject pad = display.AddChild("touchPad", Place.BottomLeft(100, 90, StickSize, StickSize));
        pad.Add(new Plate { Face = Gradient.Of(Shade), Edge = Gradient.Of(Theme.Text.Faded(0.35f)), CornerRadius = Plate.Round });
        for (int angle = 0; angle < 360; angle += 90)
        {
            // Each arrow stands 280 * 0.39 = 109.2 from the centre, and one icon serves all four
            // sides by being turned through the same angle.
            Vector2 at = Calc.Direction(angle) * StickSize * 0.39f;
            pad.AddIcon(Theme.Icon("right"), Place.Centre(at.X, at.Y, 30, 30), Theme.Text.Faded(0.8f)).Owner.Turn = angle;
        }

        Joystick stick = pad.Add(new Joystick());
        SceneObject knob = pad.AddChild("knob", Place.Centre(0, 0, 124, 124));
        knob.Add(new Plate { Face = Theme.Raised, Edge = Theme.RaisedEdge, CornerRadius = Plate.Round });
        knob.AddChild("ring", Place.Fill(20))
            .Add(new Plate { Face = Theme.Sunken, Edge = Theme.Accent, EdgeWidth = 4, CornerRadius = Plate.Round });
        pad.Add(new ControlFeel(stick, knob, sheen: null) { Sound = null });
        // The knob is placed from the stick's axes: a value of 1 moves it 280 * 0.2 = 56 from the
        // centre.
        pad.Add(new Follower(() => stick.Axes.X, x => knob.X = x * StickSize * 0.2f));
        pad.Add(new Follower(() => stick.Axes.Y, y => knob.Y = y * StickSize * 0.2f));
        AddKeyHint(pad, "W A S D", 150);
        return stick;
    }

    static void AddWeaponControls(SceneObject display, LevelManagerScript range)
    {
        SceneObject socket = display.AddPlate("socket", Place.BottomRight(90, 90, 244, 244), Shade, Plate.Round).Owner;
        // The button is given no action of its own; firing is left to the FireControl added to it
        // next.
        range.fireButton = socket.AddIconButton("fireButton", Theme.Icon("target"), Place.Centre(0, 0, 212, 212), null, ButtonStyle.Primary)
            .Sounding(null);
        range.fireButton.Owner.Add(new FireControl(range));
        AddKeyHint(socket, "SPACE", 130);

        range.reloadButton = display.AddIconButton(
            "reloadButton", Theme.Icon("reload"), Place.BottomRight(362, 90, 120, 120), range.ReloadWeapon);
        AddKeyHint(range.reloadButton.Owner, "R", 52);

        SceneObject magazine = AddGlass(display, "magazine", Place.BottomRight(104, 350, 216, 64), Plate.Round);
        magazine.AddIcon(Theme.Icon("magazine"), Place.Left(20, 0, 36, 36), Theme.Brass);
        range.bulletDisplay = magazine.AddLabel("bulletDisplay", "", Place.Fill(60, 6, 20, 6), Theme.BodySize, Weight.Bold);

        range.rafalFireToggle = display.AddSwitch("rafalFireToggle", "Auto", Theme.Icon("selector"), Place.BottomRight(342, 262, 270, 72));
        // The handler ignores the new value, so EnableRafal is called for on and off alike.
        range.rafalFireToggle.Sounding(null).Changed += _ => range.EnableRafal();
        // These are the roots of the weapon's controls, so the fire button and the key hints go
        // with them; the joystick is not among them.
        range.weaponControls = [socket, range.reloadButton.Owner, magazine, range.rafalFireToggle.Owner];
    }

    /// <summary>
    /// The hint is a child of its control, 50 below the lower edge, so it is hidden along with it.
    /// </summary>
    static void AddKeyHint(SceneObject control, string keys, float width) =>
        control.AddPlate("key", Place.Bottom(0, -50, width, 38), Theme.Background.Faded(0.55f), 10).Owner
            .AddCaption("keys", keys, Place.Fill()).Colour = Theme.Text;
}

/// <summary>Packs the readouts that are shown side by side, and fits its own frame round them.</summary>
public sealed class ReadoutRow : Script
{
    /// <summary>
    /// With cells of 150, 160 and 300 the row settles at 610 wide: left is -305, and the cells'
    /// centres come to -230, -75 and 155.
    /// </summary>
    protected override void LateFrame()
    {
        float left = -Owner.Frame!.Size.X / 2;
        float width = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            // Cells that are switched off add no width, so the later ones move up into their
            // place.
            if (Owner.Children[i] is { Active: true, Frame.Size.X: var cellWidth } cell)
            {
                cell.X = left + width + (cellWidth / 2);
                // The first cell shown has nothing to its left, so its divider is hidden,
                // whichever cell that is.
                cell.TryChild("divider")?.Active = width > 0;
                width += cellWidth;
            }
        }

        // The height is kept; with no cell shown the width becomes 0.
        Owner.Frame.Size = Owner.Frame.Size with { X = width };
    }
}

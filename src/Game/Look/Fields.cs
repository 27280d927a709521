/*
 * Builds a switch, a slider, a text field and a scrolling list, and keeps what they show in step
 * with the values they hold. Each builder returns the control, and the visible parts are driven
 * from its state: a Follower passes a number to a callback that places the knob, bar or thumb,
 * while TextFieldLook refreshes the text field every frame.
 */
using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.Look;

/// <summary>The controls that hold a value, in the game's look.</summary>
public static class Fields
{
    /// <summary>A row with an icon, a text and a sliding switch. The whole row takes the tap.</summary>
    public static Toggle AddSwitch(this SceneObject parent, string name, string text, Picture icon, Place place)
    {
        Toggle toggle = parent.AddChild(name, place).Add(new Toggle());
        SceneObject face = toggle.AddFace(ButtonStyle.Plain, Theme.CornerRadius);
        Sprite symbol = face.AddIcon(icon, Place.Left(22, 0, 44, 44));
        face.AddLabel("label", text, Place.Fill(84, 6, 112, 6), Theme.SecondarySize, align: Align.Left);
        Plate track = face.AddPlate("track", Place.Right(22, 0, 76, 40), Theme.Line, Plate.Round);
        SceneObject knob = track.Owner.AddPlate("knob", Place.Centre(0, 0, 32, 32), Theme.Text, Plate.Round).Owner;
        toggle.Owner.Add(new Follower(() => toggle.IsOn ? 1 : 0, on =>
        {
            // The track is 76 wide and the knob 32, so at 18 from the centre the knob reaches 34,
            // which leaves a gap of 4 before the track's end at 38.
            knob.X = Calc.Mix(-18, 18, on);
            track.Colour = Colour.Mix(Theme.Line, Theme.Brass, on);
            symbol.Colour = Colour.Mix(Theme.Muted, Theme.Brass, on);
        }));
        // Sounding looks up the ControlFeel that AddFace put on the owner, so the face has to be
        // added first.
        return toggle.Sounding(InterfaceSounds.Toggle);
    }

    public static Slider AddSlider(this SceneObject parent, string name, Slider slider, Place place)
    {
        SceneObject root = parent.AddChild(name, place).With(slider);
        Plate bar = root.AddBar("bar", Place.Centre(0, 0, 0, 12).FullWidth());
        SceneObject knob = root.AddChild("knob", Place.Centre(0, 0, 40, 40))
            .With(new Plate { Face = Theme.Accent, Edge = Theme.AccentEdge, CornerRadius = Plate.Round });
        // Attached directly instead of through AddFace, so that just the knob swells and fades,
        // not the bar. The second plate on the knob is the sheen.
        root.Add(new ControlFeel(slider, knob, knob.Add(new Plate { CornerRadius = Plate.Round })));
        // X counts from the middle: at fraction 0.25 on a width of 400 the knob sits at -100,
        // where the bar's fill ends.
        root.Add(new Follower(() => slider.Fraction, fraction => (bar.Fill, knob.X) = (fraction, (fraction - 0.5f) * root.Frame!.Area.Width)));
        return slider;
    }

    public static TextField AddTextField(this SceneObject parent, string name, string hint, Place place, int maxLength = 24)
    {
        TextField field = parent.AddChild(name, place).Add(new TextField { MaxLength = maxLength });
        SceneObject face = field.AddFace(new(Theme.Sunken, Theme.SunkenEdge, Theme.Text, Theme.Brass), Theme.CornerRadius);
        face.AddIcon(Theme.Icon("pencil"), Place.Right(26, 0, 44, 44), Theme.Brass);
        Label label = face.AddLabel("label", hint, Place.Fill(32, 8, 90, 8), weight: Weight.Regular, align: Align.Left);
        Plate caret = label.Owner.AddPlate("caret", Place.Centre(0, 0, 3, 40), Theme.Brass);
        field.Owner.Add(new TextFieldLook(field, label, caret, hint));
        return field;
    }

    /// <summary>A list that scrolls up and down, with a thin bar at its side. Rows go into its content.</summary>
    public static ScrollView AddScrollView(this SceneObject parent, string name, Place place, float contentHeight)
    {
        SceneObject window = parent.AddChild(name, place);
        ScrollView view = window.Add(new ScrollView(window.AddChild("content", Place.Top(0, 0, 0, contentHeight).FullWidth())));
        Plate thumb = window.AddPlate("thumb", Place.Right(2, 0, 6, 120), Theme.Muted.Faded(0.6f), Plate.Round);
        window.Add(new Follower(() => view.Progress, progress =>
        {
            thumb.Enabled = view.Content.Frame!.Area.Height > window.Frame!.Area.Height;
            // The 120 is the thumb's own height, taken off its travel: in a window 720 high, Y
            // runs from 300 at progress 0 to -300 at progress 1.
            thumb.Owner.Y = (0.5f - progress) * (window.Frame.Area.Height - 120);
        }));
        return view;
    }

    sealed class TextFieldLook(TextField field, Label label, Plate caret, string hint) : Script
    {
        protected override void LateFrame()
        {
            // The hint gives way as soon as editing starts, even while the field is still empty.
            bool hinting = field.Text.Length == 0 && !field.IsEditing;
            (label.Text, label.Colour) = hinting ? (hint, Theme.Muted) : (field.Text, Theme.Text);
            // The caret blinks once a second, lit for the first 0.6 of it.
            caret.Enabled = field.IsEditing && Clock.RealNow % 1 < 0.6f;
            if (caret.Enabled)
            {
                caret.Owner.X = label.TextArea.Max.X + 4;
            }
        }
    }
}

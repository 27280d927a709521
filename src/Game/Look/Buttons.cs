using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.Look;

/// <summary>Buttons in the game's look. Each has a child "face" that answers hover and press, and holds its "label" and "icon".</summary>
public static class Buttons
{
    /// <summary>A button with a text in its middle or, given an icon, with both from the left.</summary>
    public static Button AddButton(
        this SceneObject parent, string name, string text, Place place, Action? clicked, ButtonStyle? style = null, Picture? icon = null)
    {
        style ??= ButtonStyle.Plain;
        Button button = parent.AddBlankButton(name, place, clicked, style, Theme.CornerRadius);
        SceneObject face = button.Face();
        float height = place.Size.Y;
        float size = height >= 110 ? Theme.EntrySize : height >= 76 ? Theme.BodySize : Theme.SecondarySize;
        if (icon is not null)
        {
            face.AddIcon(icon, Place.Left(height * 0.32f, 0, height * 0.55f, height * 0.55f), style.Icon);
        }

        Place room = Place.Fill(icon is null ? 20 : height * 1.15f, 8, 20, 8);
        face.AddLabel("label", text, room, size, Weight.SemiBold, style.Text, icon is null ? Align.Centre : Align.Left);
        return button;
    }

    public static Button AddIconButton(this SceneObject parent, string name, Picture icon, Place place, Action? clicked, ButtonStyle? style = null)
    {
        style ??= ButtonStyle.Plain;
        Button button = parent.AddBlankButton(name, place, clicked, style, Plate.Round);
        button.Face().AddIcon(icon, Place.Fill(place.Size.Y * 0.22f), style.Text);
        return button;
    }

    /// <summary>The round arrow in the upper left corner.</summary>
    public static Button AddBackButton(this SceneObject parent, string name, Action? clicked) =>
        parent.AddIconButton(name, Theme.Icon("back"), Place.TopLeft(Theme.Margin, Theme.Margin, Theme.IconButtonSize, Theme.IconButtonSize), clicked);

    /// <summary>A button whose face the caller fills. With no style the face has no plate.</summary>
    public static Button AddBlankButton(this SceneObject parent, string name, Place place, Action? clicked, ButtonStyle? style, float cornerRadius = 0)
    {
        Button button = parent.AddChild(name, place).Add(new Button(clicked));
        button.AddFace(style, cornerRadius);
        return button;
    }

    public static SceneObject Face(this Control control) => control.Owner.Child("face");

    /// <summary>Gives any control a face that answers hover and press.</summary>
    public static SceneObject AddFace(this Control control, ButtonStyle? style, float cornerRadius)
    {
        SceneObject face = control.Owner.AddChild("face", Place.Fill());
        Plate? sheen = null;
        if (style is not null)
        {
            face.Add(new Plate { Face = style.Face, Edge = style.Edge, CornerRadius = cornerRadius });
            sheen = face.Add(new Plate { CornerRadius = cornerRadius, Colour = Colour.Clear });
        }

        control.Owner.Add(new ControlFeel(control, face, sheen));
        return face;
    }

    /// <summary>Sets what a press sounds like; null for a control whose action has a sound of its own.</summary>
    public static T Sounding<T>(this T control, SoundClip? sound) where T : Control
    {
        control.Owner.Get<ControlFeel>().Sound = sound;
        return control;
    }
}

/// <summary>Makes a control's face swell and brighten under the pointer, sink with a click when pressed, and fade while it is not in use.</summary>
public sealed class ControlFeel(Control control, SceneObject face, Plate? sheen) : Script
{
    float lift;

    public SoundClip? Sound { get; set; } = InterfaceSounds.Click;

    protected override void Pressed()
    {
        if (control.Interactive && Sound is not null)
        {
            SoundSource.PlayFree(Sound);
        }
    }

    protected override void EveryFrame() => Show(Calc.Mix(lift, !control.Interactive ? 0 : control.IsHeld ? -1 : control.IsHovered ? 1 : 0, 0.35f));

    protected override void SwitchedOn() => Show(0);

    void Show(float newLift)
    {
        lift = newLift;
        face.Scale = 1 + (lift * Math.Min(0.05f, 7 / Owner.Frame!.Area.Width));
        face.Opacity = control.Interactive ? 1 : 0.45f;
        sheen?.Colour = Math.Abs(lift) < 0.02f ? Colour.Clear : lift > 0 ? Colour.White.Faded(lift * 0.09f) : Colour.Black.Faded(-lift * 0.2f);
    }
}

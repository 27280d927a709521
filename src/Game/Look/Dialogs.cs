namespace Kestrova.Game.Look;

/// <summary>A panel over a dimmed screen.</summary>
/// <param name="Root">Switch this on and off to open and close it.</param>
/// <param name="Body">The frame below the title, for the content.</param>
public sealed record Dialog(SceneObject Root, SceneObject Body, Label Title);

public static class Dialogs
{
    /// <summary>Adds a closed dialog. Given <paramref name="close"/>, it has a button named after it with " close" added.</summary>
    public static Dialog AddDialog(this SceneObject parent, string name, string title, Vector2 size, Action? close)
    {
        SceneObject root = parent.AddPlate(name, Place.Fill(), Colour.Black.Faded(0.72f)).Owner.With(Control.Shield());
        root.Active = false;
        SceneObject card = root.AddPanel("card", Place.Centre(0, 0, size.X, size.Y));
        Label heading = card.AddLabel("title", title, Place.TopLeft(48, 34, size.X - 190, 72), Theme.NameSize, Weight.Bold, align: Align.Left);
        card.AddPlate("rule", Place.TopLeft(48, 112, 72, 4), Theme.Brass, Plate.Round);
        if (close is not null)
        {
            card.AddIconButton(name + " close", Theme.Icon("close"), Place.TopRight(36, 34, 72, 72), close);
        }

        root.Add(new Entrance(card));
        return new(root, card.AddChild("body", Place.Fill(48, 148, 48, 44)), heading);
    }
}

/// <summary>Fades its object in whenever that is switched on, and lets a card grow into place. It needs no clock, so it also runs while paused.</summary>
public sealed class Entrance(SceneObject? card = null) : Script
{
    const float Seconds = 0.16f;

    float progress;

    protected override void SwitchedOn() => Show(0);

    protected override void EveryFrame()
    {
        if (progress < 1)
        {
            Show(Calc.Clamp01(progress + (Clock.FrameLength / Seconds)));
        }
    }

    void Show(float newProgress)
    {
        progress = newProgress;
        Owner.Opacity = Ease.Out.Of(progress);
        card?.Scale = Calc.Mix(0.95f, 1, Ease.Out.Of(progress));
    }
}

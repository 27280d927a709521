using Kestrova.Game.Look;

namespace Kestrova.Desktop.Bridge;

/// <summary>What the bridge shows over the game. It outlasts scene loads and runs while the game is paused.</summary>
sealed class Overlay
{
    readonly SceneObject cards;

    public Overlay()
    {
        SceneObject canvas = Canvas.Create("bridge", order: 1000);
        canvas.KeptAcrossLoads = canvas.RunsWhilePaused = true;
        Feedback = canvas.Add(new Feedback(canvas.AddPlate("light", Place.Fill(), Colour.Clear)));

        // The game's screens keep their controls and read-outs below this strip.
        BannerStrip = canvas.AddChild("banner strip", Place.Top(0, 0, 860, 36));
        cards = canvas.AddChild("cards", Place.Fill());
        Toast = AddToast(canvas);
    }

    public Feedback Feedback { get; }

    public SceneObject BannerStrip { get; }

    public Toast Toast { get; }

    public bool ShowsCard => cards.Children.Count > 0;

    /// <summary>Opens a dialog that pauses the game, and returns it to be filled.</summary>
    public Dialog OpenCard(string name, string title, Vector2 size, PausingCard card)
    {
        Dialog dialog = cards.AddDialog(name, title, size, card.Close);
        dialog.Root.With(card).Active = true;
        return dialog;
    }

    static Toast AddToast(SceneObject canvas)
    {
        SceneObject pill = canvas.AddChild("toast", Place.Bottom(0, 20, 560, 68))
            .With(new Plate { Face = Theme.Raised, Edge = Gradient.Of(Theme.Brass.Faded(0.7f)), CornerRadius = Plate.Round });
        pill.Active = false;
        return pill.Add(new Toast(pill.AddLabel("label", "", Place.Fill(28, 6, 28, 6), Theme.SecondarySize)));
    }
}

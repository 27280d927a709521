using Kestrova.Game.Look;

namespace Kestrova.Desktop.Bridge;

/// <summary>Assembles what the bridge shows over the game. It outlasts scene loads and runs while the game is paused.</summary>
sealed class Overlay
{
    const float VideoSeconds = 3;

    readonly SceneObject canvas = Canvas.Create("bridge", order: 1000);

    public Overlay() => canvas.KeptAcrossLoads = canvas.RunsWhilePaused = true;

    public Feedback AddFeedback() => canvas.Add(new Feedback(canvas.AddPlate("light", Place.Fill(), Colour.Clear)));

    /// <summary>The rewarded video: a card that runs for three seconds, unless it is closed first.</summary>
    public void ShowVideo(Action watched) => Scene.Assemble(() =>
    {
        var card = new PausingCard { Seconds = VideoSeconds, RanOut = watched };
        Dialog dialog = canvas.AddDialog("video", "A word from the armory", new(900, 640), card.Close);
        dialog.Body.AddPicture("picture", Artwork.Load("weapons/kalash").Whole, Place.Top(0, 10, 720, 270));
        dialog.Body.AddParagraph("text", "Your reward is on its way. Closing this early gives it up.", Place.Bottom(0, 44, 800, 80));
        card.Progress = dialog.Body.AddBar("progress", Place.Bottom(0, 8, 0, 12).FullWidth());
        dialog.Root.With(card).Active = true;
    });
}

/*
 * Fills a banner strip, an interstitial, an exit card and a rewarded video with one SisterGame's
 * poster, name and blurb. Each card method creates a PausingCard, passes it to Overlay.OpenCard
 * and fills the Body of the dialog that comes back; AddFeature lays out the upper part, and
 * AddChoice the buttons at the foot of the two cards that have them. Nothing is kept here: the
 * time a card has been shown lives in its PausingCard, and the caller decides whether a card may
 * open at all.
 */
using Kestrova.Game.Look;
using Kestrova.Game.Services;

namespace Kestrova.Desktop.Bridge;

/// <summary>Assembles the bridge's ads. The cards are narrow enough for a portrait screen.</summary>
static class AdCards
{
    /// <summary>
    /// Both the card's lifetime and the scale of the countdown, whose text "0:0" leaves room for a
    /// single digit.
    /// </summary>
    const float VideoSeconds = 3;
    const float Width = 1000;
    const float PosterHeight = 400;

    /// <summary>How far the camera of the "video" closes in on its poster.</summary>
    const float VideoZoom = 1.16f;

    public static void AddBanner(SceneObject strip, SisterGame game)
    {
        // One button covers the whole strip, and the texts lie on its face, so a click anywhere on
        // the banner opens the store.
        SceneObject face = strip.AddBlankButton("sample banner", Place.Fill(), game.OpenInStore, ButtonStyle.Plain, 8).Face();
        face.AddPoster("poster", game.Poster, Place.Left(0, 0, 86, 36), 8);
        face.AddLabel("name", game.Name, Place.Left(104, 0, 130, 30), Theme.LabelSize, Weight.Bold, Theme.Brass, Align.Left);
        face.AddLabel("pitch", game.Blurb, Place.Fill(226, 3, 70, 3), Theme.LabelSize, Weight.Regular, align: Align.Left);
        face.AddCaption("mark", "AD", Place.Right(12, 0, 44, 24)).Size = 18;
    }

    public static void OpenInterstitial(Overlay overlay, SisterGame game)
    {
        // The card is made before the dialog because its Close also serves the "Continue" button
        // below.
        var card = new PausingCard();
        SceneObject body = overlay.OpenCard("interstitial", "Also from Kestrova", new(Width, 830), card).Body;
        AddFeature(body, game);
        AddChoice(body, ("interstitial continue", "Continue", card.Close), ("interstitial install", "Get the game", game.OpenInStore));
    }

    public static void OpenExit(Overlay overlay, SisterGame game)
    {
        var card = new PausingCard();
        SceneObject body = overlay.OpenCard("exit card", "Leave the armory?", new(Width, 830), card).Body;
        // The foot's second button is taken by "Quit", so the poster itself becomes the way to the
        // store.
        AddFeature(body, game).Owner.Add(new Button(game.OpenInStore));
        AddChoice(body, ("exit card stay", "Keep playing", card.Close), ("exit card quit", "Quit", Device.Quit));
    }

    /// <summary>The rewarded video: it runs for three seconds, unless it is closed first.</summary>
    public static void OpenVideo(Overlay overlay, SisterGame game, Action watched)
    {
        // The reward hangs on RanOut, which the card invokes only when its time is up. Back and
        // the dialog's own closing go straight to Close, so they skip it.
        var card = new PausingCard { Seconds = VideoSeconds, RanOut = watched };
        SceneObject body = overlay.OpenCard("video", "Your reward is on its way", new(Width, 800), card).Body;
        SceneObject picture = AddFeature(body, game).Owner;
        Plate bar = body.AddBar("progress", Place.Bottom(0, 52, 0, 10).FullWidth());
        body.AddParagraph("hint", "Closing this early gives the reward up.", Place.BottomLeft(0, 0, 700, 36), Align.Left).Size = 24;
        Label countdown = body.AddLabel("countdown", "", Place.BottomRight(0, 0, 120, 36), 26, Weight.Bold, Theme.Brass, Align.Right);
        body.Add(new Follower(() => card.Progress, progress =>
        {
            (bar.Fill, picture.Scale) = (progress, Calc.Mix(1, VideoZoom, progress));
            // Rounding up makes the text count 3, 2, 1: at progress 0.5 there are 1.5 seconds
            // left, and it reads 0:02.
            countdown.Text = $"0:0{MathF.Ceiling((1 - progress) * VideoSeconds)}";
        }));
    }

    static Sprite AddFeature(SceneObject body, SisterGame game)
    {
        // Comes to 424, which puts the name at 424, the stars at 436 and the blurb at 476. A
        // taller poster moves them all down towards the foot.
        const float TextTop = PosterHeight + 24;
        Sprite poster = body.AddPoster("poster", game.Poster, Place.Top(0, 0, 0, PosterHeight).FullWidth());
        body.AddLabel("name", game.Name, Place.TopLeft(0, TextTop, 600, 52), Theme.EntrySize, Weight.Heavy, align: Align.Left);
        body.AddStars("stars", Place.TopRight(0, TextTop + 12, 160, 28));
        body.AddParagraph("blurb", game.Blurb, Place.TopLeft(0, TextTop + 52, 900, 40), Align.Left);
        return poster;
    }

    /// <summary>Two buttons along the foot. The first goes back to the game.</summary>
    static void AddChoice(SceneObject body, (string Name, string Text, Action Act) back, (string Name, string Text, Action Act) other)
    {
        body.AddButton(back.Name, back.Text, Place.BottomLeft(0, 0, 440, 88), back.Act, ButtonStyle.Primary);
        body.AddButton(other.Name, other.Text, Place.BottomRight(0, 0, 440, 88), other.Act);
    }
}

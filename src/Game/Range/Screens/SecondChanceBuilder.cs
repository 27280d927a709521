/*
 * Builds the two dialogs of the second chance and hands their roots and time notes to the
 * LevelManagerScript, whose methods the buttons call. Build runs AddPanel once for each dialog,
 * then adds the buttons that differ: skip or watch on the first, claim on the second. The amounts
 * come from BonusShots and BonusSeconds, so both panels promise the same.
 */
using Kestrova.Game.Look.Effects;

namespace Kestrova.Game.Range.Screens;

/// <summary>Lays out the two panels of the second chance: the offer of a video, and the claim after it.</summary>
public static class SecondChanceBuilder
{
    const float ButtonHeight = 92;

    public static void Build(SceneObject canvas, LevelManagerScript range)
    {
        (range.videoAdMenu, SceneObject offer, range.bonusTimeText1) =
            AddPanel(canvas, "videoAdMenu", "Second chance", "Not enough points. Watch a short video to carry on with");
        offer.AddButton("btn_skip", "No, thanks", Place.BottomLeft(0, 0, 340, ButtonHeight), range.SkipWatchingVideo);
        offer.AddButton(
            "btn_watch", "Watch video", Place.BottomRight(0, 0, 400, ButtonHeight), range.ShowVideoAd,
            ButtonStyle.Primary, Theme.Icon("media"));

        (range.afterRewardVideo, SceneObject claim, range.bonusTimeText) =
            AddPanel(canvas, "afterRewardVideo", "Make them count", "Your score stands, and the round goes on with");
        claim.AddButton("btn_claim", "Claim", Place.Bottom(0, 0, 400, ButtonHeight), range.ClaimBonusAfterVideo, ButtonStyle.Primary);
    }

    static (SceneObject Root, SceneObject Body, SceneObject TimeNote) AddPanel(SceneObject canvas, string name, string title, string text)
    {
        var (root, body, _) = canvas.AddDialog(name, title, new(860, 580), close: null);
        body.AddParagraph("text", text, Place.Top(0, 0, 0, 50).FullWidth(), Align.Left);
        // One round is drawn for each bonus shot, 50 apart: at 20, 70, 120 and so on. The labels
        // stay at 230 and 232, so a larger BonusShots brings the row nearer to them.
        for (int i = 0; i < LevelManagerScript.BonusShots; i++)
        {
            Place place = Place.TopLeft(20 + (i * 50), 135, 180, 50);
            body.AddPicture("round", Artwork.Load(Cartridge.Drawing, "rifle-round"), place).Owner.Turn = 90;
        }

        string shots = $"{LevelManagerScript.BonusShots} more shots";
        body.AddLabel("bonusShots", shots, Place.TopLeft(230, 104, 500, 80), 64, Weight.Bold, Theme.Brass, Align.Left);
        string seconds = $"and {LevelManagerScript.BonusSeconds} more seconds";
        // The label's owner is returned, so the range holds a scene object and not the label.
        return (root, body, body.AddLabel("bonusTime", seconds, Place.TopLeft(232, 184, 500, 50), align: Align.Left).Owner);
    }
}

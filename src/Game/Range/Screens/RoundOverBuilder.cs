/*
 * Builds the panel that closes a round, with its results left blank, and hands the range the parts
 * that change: the root, the level's name, the status, the two totals, the list of shots and the
 * next button. The panel is opened from the round screen, by the closing animation that
 * RoundStates makes. AddWell makes the sunken boxes, and AddTotal puts a caption and a value in
 * one of them.
 */
namespace Kestrova.Game.Range.Screens;

/// <summary>Lays out the round-over panel: the target with its hits, the list of shots, the totals and the ways on.</summary>
public static class RoundOverBuilder
{
    const float ViewSize = 490, ButtonHeight = 92;

    public static void Build(SceneObject canvas, LevelManagerScript range)
    {
        var (root, body, title) = canvas.AddDialog("roundOver", "", new(1340, 820), range.BackButton);
        (range.roundOver, range.roundOverLevelName) = (root, title);
        range.levelStatusDisplay = title.Owner.Parent!.AddLabel(
            "levelStatusDisplay", "", Place.Top(0, 34, 640, 72), Theme.NameSize, Weight.Heavy);
        range.levelStatusDisplay.Tracking = 0.06f;

        // The hits are not copied: this view looks through the same camera as the round's preview,
        // so the marks must stay on the target while the panel is open.
        AddWell(body, Place.TopLeft(0, 0, ViewSize, ViewSize)).AddChild("hits", Place.Fill(2))
            .Add(new CameraView(range.precisionCamera) { CornerRadius = Theme.CornerRadius });
        ScrollView shots = AddWell(body, Place.TopLeft(ViewSize + 24, 0, ResultsList.Width + 68, ViewSize))
            .AddScrollView("scoreHolder", Place.Fill(8, 14, 8, 14), contentHeight: 0);
        // ResultsList.Show sizes the content to its rows, and with no stretch that Size is the
        // whole of it.
        shots.Content.Frame!.Stretch = Vector2.Zero;
        range.scoreHolder = new(shots);
        range.roundOverCurrentScoreDisplay = AddTotal(body, 0, "roundOverCurrentScoreDisplay", "YOUR SCORE", Theme.Brass);
        range.roundOverReqScoreDisplay = AddTotal(body, 1, "roundOverReqScoreDisplay", "REQUIRED", Theme.Text);

        body.AddIconButton("btn_home", Theme.Icon("home"), Place.BottomLeft(0, 0, ButtonHeight, ButtonHeight), range.PrecisionHome)
            .Sounding(null);
        body.AddIconButton(
            "btn_leaderboard", Theme.Icon("trophy"), Place.BottomLeft(116, 0, ButtonHeight, ButtonHeight), range.LeaderBoardUI)
            .Sounding(null);
        // The offset of 330 is the 306 of the next button and a gap of 24.
        body.AddButton("btn_replay", "Replay", Place.BottomRight(330, 0, 306, ButtonHeight), range.Replay, icon: Theme.Icon("replay"))
            .Sounding(null);
        // The range keeps this button, unlike the others, so it can still be reached after the
        // build.
        range.nextButton = body.AddButton(
            "btn_next", "Next", Place.BottomRight(0, 0, 306, ButtonHeight), range.PlayNextPrecisionLevel,
            ButtonStyle.Primary, Theme.Icon("play"));
        range.nextButton.Sounding(null);
    }

    static SceneObject AddWell(SceneObject body, Place place) =>
        body.AddChild("well", place).With(new Plate { Face = Theme.Sunken, Edge = Theme.SunkenEdge, CornerRadius = Theme.CornerRadius });

    static Label AddTotal(SceneObject body, int row, string name, string caption, Colour colour)
    {
        // Two wells and their gap match the target's view: 233 + 24 + 233 = 490, with the second
        // starting at 257.
        const float Height = (ViewSize - 24) / 2;
        SceneObject well = AddWell(body, Place.TopRight(0, row * (Height + 24), 306, Height));
        well.AddCaption("caption", caption, Place.Centre(0, 54, 280, 36));
        return well.AddLabel(name, "", Place.Centre(0, -20, 270, 90), 76, Weight.Bold, colour);
    }
}

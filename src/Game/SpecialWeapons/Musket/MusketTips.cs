/*
 * Shows the player the next loading step as an icon, a line of text and a row of marks, beside the
 * switch for the help pointers. Fill builds the widgets and hands them to a MusketTips on the
 * label's object. From then on EveryFrame works out the step from the static state of the musket's
 * parts, and touches the widgets only when the step has changed.
 */
using Kestrova.Game.GunView;
using Kestrova.Game.Look;

namespace Kestrova.Game.SpecialWeapons.Musket;

/// <summary>The content of a musket's tips panel: the step that comes next, and the toggle for the help pointers.</summary>
sealed class MusketTips(bool rodIsDetached, Sprite icon, Label text, Plate[] marks) : Script
{
    /// <summary>By <see cref="LoadingStep"/>.</summary>
    static readonly (string Icon, string Text)[] Steps =
    [
        ("turn", "Tap the barrel to turn the muzzle up"),
        ("powder", "Drag the powder to the muzzle"),
        ("ball", "Drag the ball to the muzzle"),
        ("ramrod", "Tap the ramrod to ram the charge"),
        ("turn", "Tap the barrel to level the gun"),
        ("hammer", "Tap the hammer for half cock"),
        ("cap", "Drag a cap under the hammer"),
        ("hammer", "Tap the hammer for full cock"),
        ("curled-trigger", "Tap the rear trigger to set it"),
        ("curled-trigger", "Pull the trigger"),
    ];

    /// <summary>
    /// Null until the first frame, so the first comparison fails and the empty label gets its text.
    /// </summary>
    LoadingStep? shown;

    public static void Fill(SceneObject content, bool rodIsDetached, bool hasSetTrigger)
    {
        const float MarksLeft = 84, MarksWidth = 516, Gap = 6;
        content.DestroyChildren();
        Toggle toggle = content.AddSwitch(showTips.ToggleName, "Show tips", Theme.Icon("info"), Place.TopRight(60, 0, 350, 56));
        showTips tips = toggle.Owner.Add(new showTips());
        // The handler ignores the toggle's new value and flips showTips.tipsOn, so the two agree
        // only if they start alike.
        toggle.Changed += _ => tips.tipsOffOn();

        Sprite icon = content.AddIcon(GunViewArt.Icon(Steps[0].Icon), Place.BottomLeft(0, 6, 64, 64), Theme.Brass);
        Label text = content.AddLabel("tip", "", Place.BottomLeft(MarksLeft, 26, MarksWidth, 48), Theme.SecondarySize, align: Align.Left);
        // Without a set trigger there are nine marks, at a pitch of 516 / 9 = 57.3. The final step
        // has index 9, which still lights all nine.
        int count = hasSetTrigger ? Steps.Length : Steps.Length - 1;
        float pitch = MarksWidth / count;
        Plate[] marks = [.. Enumerable.Range(0, count).Select(index =>
            content.AddPlate("step", Place.BottomLeft(MarksLeft + (index * pitch), 10, pitch - Gap, 8), Theme.Line, Plate.Round))];
        text.Owner.Add(new MusketTips(rodIsDetached, icon, text, marks));
    }

    protected override void EveryFrame()
    {
        LoadingStep step = NextStep();
        if (step == shown)
        {
            return;
        }

        shown = step;
        (icon.Picture, text.Text) = (GunViewArt.Icon(Steps[(int)step].Icon), Steps[(int)step].Text);
        // Repaints the whole row, so marks also go dark when the step falls back; step 3 lights
        // the first four.
        for (int index = 0; index < marks.Length; index++)
        {
            marks[index].Colour = index <= (int)step ? Theme.Brass : Theme.Line;
        }
    }

    /// <summary>A step stays up while it is being done, because the next one would be refused.</summary>
    LoadingStep NextStep() =>
        DragBarut.animRun ? LoadingStep.Powder
        : DragBall.animRun ? LoadingStep.Ball
        : sipkaFlint.animRun ? LoadingStep.Ram
        : main_init._unlimitAmmo && !rifleRotate.musketRot ? Loading.NextStepAtTheLock
        : Loading.NextStep(rodIsDetached);
}

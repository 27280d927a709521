namespace Kestrova.Game.App;

/// <summary>
/// An endless row of buttons in its object's scroll view. A button that leaves at one end comes back at the other,
/// and the row settles with one of them in the middle.
/// </summary>
/// <param name="panel">The moving row.</param>
/// <param name="bttn">Its buttons, evenly spaced from left to right.</param>
public sealed class ScrollRectSnap_CS(SceneObject panel, IReadOnlyList<SceneObject> bttn) : Script
{
    const float SettleRate = 15;

    /// <summary>For so many frames an arrow's choice holds against the nearest button.</summary>
    const int ArrowFrames = 11;

    /// <summary>The spacing of the buttons.</summary>
    int bttnDistance;

    /// <summary>The button that belongs in the middle.</summary>
    int minButtonNum;
    bool dragging;
    bool targetNearestButton = true;

    /// <summary>"Right": the right arrow.</summary>
    public void desno() => Step(1);

    /// <summary>"Left": the left arrow.</summary>
    public void levo() => Step(-1);

    public void StartDrag() => targetNearestButton = dragging = true;

    public void EndDrag() => dragging = false;

    protected override void Pressed() => StartDrag();

    protected override void Released() => EndDrag();

    protected override void SwitchedOn() => (dragging, targetNearestButton) = (false, true);

    protected override void FirstFrame() => bttnDistance = (int)Math.Abs(bttn[1].X - bttn[0].X);

    protected override void EveryFrame()
    {
        int nearest = 0;
        for (int i = 0; i < bttn.Count; i++)
        {
            Recycle(bttn[i]);
            nearest = Math.Abs(OffCentre(bttn[i])) <= Math.Abs(OffCentre(bttn[nearest])) ? i : nearest;
        }

        minButtonNum = targetNearestButton ? nearest : minButtonNum;
        if (!dragging)
        {
            panel.X = Calc.Mix(panel.X, -bttn[minButtonNum].X, SettleRate * Clock.FrameLength);
        }
    }

    float OffCentre(SceneObject button) => panel.X + button.X;

    void Recycle(SceneObject button)
    {
        float loop = bttnDistance * bttn.Count;
        button.X -= MathF.Round(OffCentre(button) / loop) * loop;
    }

    void Step(int by)
    {
        targetNearestButton = false;
        minButtonNum = (minButtonNum + by + bttn.Count) % bttn.Count;
        Log.Line(FormattableString.Invariant($"minButtonNum  je {minButtonNum}"));
        Restart(ReleaseChoice);
    }

    Sequence ReleaseChoice()
    {
        for (int frame = 0; frame < ArrowFrames; frame++)
        {
            yield return Wait.EndOfFrame;
        }

        targetNearestButton = true;
    }
}

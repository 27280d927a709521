namespace Kestrova.Game.Range.Screens;

/// <summary>The round screen's opening and closing animations. Each goes by a name for the screen's shape.</summary>
public static class RoundStates
{
    static readonly (string Start, string End)[] Names =
        [("StartRound43", "EndRound43"), ("Start_Round_16_9", "End_Round_16_9"), ("StartRound", "RoundOver")];

    public static string Start => Current.Start;

    public static string End => Current.End;

    static (string Start, string End) Current => Names[Display.Aspect switch
    {
        > 1.3f and < 1.35f => 0,
        > 1.76f and < 1.78f => 1,
        _ => 2,
    }];

    /// <summary>The display fades in at the start; at the end it fades out, and the round-over panel opens.</summary>
    public static StateMachine Machine(SceneObject display, Action openPanel) => new(
        new Clip(Start, 0.5f).Fade(display, Ease.Out, (0, 0), (1, 1)).Scale(display, Ease.Out, (0, 1.06f), (1, 1)),
        new Clip(End, 1.6f).Fade(display, Ease.Smooth, (0.7f, 1), (0.92f, 0)).At(1, openPanel));
}

namespace Kestrova.Desktop.Bridge;

/// <summary>A full-screen card. The game stands still behind it, and hears the card's answers before it goes on.</summary>
sealed class PausingCard : Script
{
    float shownFor;

    /// <summary>After this long the card closes itself.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    public Action? RanOut { get; init; }

    /// <summary>How much of its time has passed, from 0 to 1.</summary>
    public float Progress => shownFor / Seconds;

    public void Close()
    {
        Owner.Destroy();

        // Two frames on, when the key or click that closed the card has passed.
        Stage stage = Stage.Current;
        stage.Post(() => stage.Post(() => stage.Paused = Scene.All<PausingCard>().Count > 0));
    }

    protected override void Created() => Stage.Current.Paused = true;

    protected override void EveryFrame()
    {
        shownFor += Clock.FrameLength;
        if (shownFor >= Seconds)
        {
            RanOut?.Invoke();
            Close();
        }
        else if (Keys.Back.WentDown && shownFor > Clock.FrameLength)
        {
            Close();
        }
    }
}

namespace Kestrova.Game.Range;

// The clock of a timed level.
public sealed partial class LevelManagerScript
{
    /// <summary>From here down each second sounds and flashes.</summary>
    const int WarningSeconds = 5;

    public SceneObject timerHolder = null!;

    /// <summary>Its object also carries the warning sound.</summary>
    public Label timer = null!;

    /// <summary>The seconds left.</summary>
    public int time;

    /// <summary>The timer has run out; it is counting.</summary>
    public bool zeroTime, updateTime;

    void StartTimer(int seconds)
    {
        timerHolder.Active = true;
        timer.Text = $"{time = seconds}";
        zeroTime = updateTime = gunScript.startReloadFinished = false;
        Restart(RunTimer);
    }

    Sequence RunTimer()
    {
        yield return Wait.Until(() => gunScript.startReloadFinished);
        updateTime = numberOfBullets > 0;
        while (updateTime)
        {
            timer.Text = $"{--time}";
            if (time <= WarningSeconds)
            {
                yield return Wait.For(Warn());
            }

            if (time == 0 && updateTime)
            {
                zeroTime = true;
                EndRound();
            }

            yield return Wait.Seconds(1);
        }
    }

    Sequence Warn()
    {
        timer.Owner.Get<SoundSource>().Play();
        timer.Colour = Red;
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        timer.Colour = defaultScoreColor;
    }
}

using Kestrova.Game.MiniGames;
using Kestrova.Game.MiniGames.GapWalker;

namespace Kestrova.Playtest.Bots;

/// <summary>Waits for the next platform to stand, and holds until the stick will reach its middle.</summary>
public sealed class GapWalkerBot : ArcadeBot
{
    public override MiniGame Game => GapWalkerScene.Game;

    /// <summary>The hero stands and waits for a press.</summary>
    public static bool IsReady =>
        MiniGameController.gameOn && !(GapWalkerScript.movePlayer || GapWalkerScript.rotateStick || GapWalkerScript.isDead);

    /// <summary>Grows the stick until its tip will land so far beyond the next platform's middle, and lets it fall.</summary>
    public static Rig Bridge(Rig game, float beyond = 0)
    {
        GapWalkerScript main = GapWalkerScript.Instance;
        float length = main._nextPlatform.Owner.X + beyond - main.stick.Owner.X;
        return game.PressAt(Display.Size / 2).Until(() => main.stick.Tip.Y >= length).Release().Frames(2);
    }

    protected override void Play(Rig game)
    {
        if (IsReady)
        {
            Bridge(game.Wait(1.5f));
        }
    }

    protected override void Blunder(Rig game)
    {
        if (IsReady)
        {
            game.PressAt(Display.Size / 2).Wait(0.05f).Release();
        }
    }
}

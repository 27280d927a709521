/*
 * Photographs the ball game in one run: aiming, 0.42 seconds after the launch, and a catch after
 * the bot has scored.
 */
using Kestrova.Game.MiniGames.BallShoot;
using Kestrova.Playtest.Bots;

namespace Kestrova.Playtest.Pages;

sealed class BallShootPage : ISheetPage
{
    public void Draw(Action<Rig, string> shoot, string[] arguments)
    {
        using Rig game = Rig.OpenMiniGame(BallShootScene.Game, arguments).Tap("btn_play").Wait(0.3f);
        shoot(BallShootBot.Aim(game, BallShootBot.Lob()).Wait(0.3f), "ball-shoot-aim");
        // Aim leaves the pointer down, so this release is the launch.
        shoot(game.Release().Wait(0.42f), "ball-shoot-launch");
        shoot(new BallShootBot().Score(game, 20).Wait(0.1f), "ball-shoot-catch");
    }
}

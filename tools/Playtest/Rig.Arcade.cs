using Kestrova.Game.MiniGames;

namespace Kestrova.Playtest;

// The way into the arcade games.
public sealed partial class Rig
{
    /// <summary>A game that has gone through the mini-games panel to an arcade game's start menu.</summary>
    public static Rig OpenMiniGame(MiniGame game, params string[] arguments) =>
        OpenMenu(arguments).Tap("btn_minigames").EnterMiniGame(game);

    /// <summary>From the open panel to an arcade game's start menu.</summary>
    public Rig EnterMiniGame(MiniGame game) =>
        Wait(0.2f).Tap("btn_" + game.Name).Until(() => IsShown("startMenu"), what: "the start menu").Wait(0.4f);
}

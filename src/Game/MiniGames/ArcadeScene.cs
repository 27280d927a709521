using Kestrova.Game.Services;

namespace Kestrova.Game.MiniGames;

/// <summary>Assembles what every arcade scene has.</summary>
public static class ArcadeScene
{
    /// <summary>Makes the camera, which carries the controller and its sound sources, and the four menus.</summary>
    /// <param name="cameraSize">Half the height that is seen, in world units.</param>
    /// <returns>The menus, to which a game may add displays and cards of its own.</returns>
    public static ArcadeMenus Begin(MiniGame game, MiniGameController controller, float cameraSize = 5)
    {
        var camera = new SceneObject("Main Camera") { LocalPosition = new(0, 0, -10) };
        Picture? surround = Artwork.Load(game.Drawing).TryLayer("surround")?.Picture;
        camera.Add(new Camera { Size = cameraSize, Background = game.Palette.Deep, Surround = surround });
        controller.Game = game;
        controller.effectsAsrc = camera.Add(new SoundSource());
        controller.musicAsrc = camera.Add(new SoundSource { Clip = game.Music, Loops = true });
        camera.Add(controller);
        new SceneObject(BridgeReceiver.AdManager).Add(new AdManager());
        return ArcadeMenus.Build(controller);
    }
}

using Kestrova.Game.App;

namespace Kestrova.Playtest.Pages;

sealed class LoadingPage : ISheetPage
{
    public void Draw(Action<Rig, string> shoot, string[] arguments)
    {
        using var game = new Rig(arguments);
        shoot(game.Wait(1), "loading");

        // The way back from the workshop, whose full bar waits for the player.
        game.Start();
        Scene.Load(SceneIndex.Loading);
        shoot(game.Until(() => Scene.Index == SceneIndex.Loading).Wait(2), "loading-continue");
    }
}

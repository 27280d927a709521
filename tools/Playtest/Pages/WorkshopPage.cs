/*
 * Takes five pictures of the workshop scene from a single game, so each one shows the state left
 * by the taps, waits and keys before it, and reordering the steps changes the later pictures.
 */
using Kestrova.Game.App;

namespace Kestrova.Playtest.Pages;

sealed class WorkshopPage : ISheetPage
{
    public void Draw(Action<Rig, string> shoot, string[] arguments)
    {
        using Rig game = Rig.OpenScene(SceneIndex.Workshop, arguments);
        shoot(game, "workshop");
        game.Wait(5).Tap("lamp").Tap("light-box").Key(Keys.Shake).Wait(1).Tap("proof pistol").Wait(0.2f);
        shoot(game.Tap("proof pistol"), "workshop-worked");
        shoot(game.Tap("btn_log").Swipe("ruler", Direction.Right).Wait(0.5f), "workshop-log");
        shoot(game.Tap("btn_log").Tap("btn_assets").Wait(0.3f), "workshop-download");
        shoot(game.Key(Keys.Back).Key(Keys.Back).Wait(2), "workshop-way-back");
    }
}

namespace Kestrova.Playtest.Pages;

sealed class LoadingPage : ISheetPage
{
    public void Draw(Action<Rig, string> shoot, string[] arguments)
    {
        using var game = new Rig(arguments);
        shoot(game.Wait(1), "loading");
    }
}

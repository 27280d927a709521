namespace Kestrova.Game.App;

/// <summary>Assembles the scene that holds the menus and the gun view.</summary>
public static class MainScene
{
    public const string Name = "main";

    public static SceneDefinition Definition => new(SceneIndex.Main, Name, Build) { Artwork = ["ui/workshop", "ui/icons", "weapons/kalash"] };

    static void Build()
    {
        new SceneObject("Main Camera") { LocalPosition = new(0, 0, -10) }.Add(new Camera());
        SceneObject canvas = Canvas.Create("menu");
        canvas.AddWall();
        canvas.AddWordmark(Place.TopLeft(120, 140, 570, 160));
    }
}

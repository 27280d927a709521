using Kestrova.Game.App;

namespace Kestrova.Game.Range;

/// <summary>Assembles the shooting range.</summary>
public static class RangeScene
{
    public const string Name = "5.Precision";

    public static SceneDefinition Definition => new(SceneIndex.Range, Name, Build);

    static void Build()
    {
        new SceneObject("Main Camera") { LocalPosition = new(0, 0, -10) }.Add(new Camera());
        new SceneObject("LevelManager").Add(new LevelManagerScript { aimPos = new("aimPos"), aim = new("aim") });
    }
}

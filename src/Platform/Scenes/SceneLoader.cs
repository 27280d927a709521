namespace Kestrova.Platform.Scenes;

/// <summary>A scene of the game and the builder that assembles its objects.</summary>
public sealed record SceneDefinition(int Index, string Name, Action Build, Orientation Orientation = Orientation.Landscape)
{
    /// <summary>The drawings to start loading as soon as the scene is asked for.</summary>
    public IReadOnlyList<string> Artwork { get; init; } = [];
}

/// <summary>A scene that has been asked for and waits to be let in.</summary>
public sealed class SceneLoad(Action release)
{
    public void Release() => release();
}

sealed class SceneLoader(Stage stage, IReadOnlyList<SceneDefinition> scenes)
{
    SceneDefinition? next;

    public SceneDefinition? Running { get; private set; }

    public double LoadedAt { get; private set; }

    public SceneLoad Request(Func<SceneDefinition, bool> wanted, string description)
    {
        SceneDefinition scene = scenes.FirstOrDefault(wanted) ?? throw new InvalidOperationException($"There is no scene {description}.");
        Artwork.Prepare(scene.Artwork);
        return new SceneLoad(() => next = scene);
    }

    public void SwapIfAsked()
    {
        if (next is not null)
        {
            SwapTo(next);
        }
    }

    void SwapTo(SceneDefinition scene)
    {
        next = null;
        foreach (SceneObject root in stage.World.Below.Where(root => !root.KeptAcrossLoads))
        {
            root.Destroy();
        }

        (Running, LoadedAt, stage.Orientation) = (scene, stage.Time, scene.Orientation);
        Log.Guard(scene.Build, stage.Assemble);
    }
}

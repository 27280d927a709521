namespace Kestrova.Platform.Scenes;

/// <summary>The running scene: looking things up in it, and leaving it. Lookups see active objects only.</summary>
public static class Scene
{
    /// <summary>The build index.</summary>
    public static int Index => Stage.Current.Scenes.Running?.Index ?? -1;

    public static string Name => Stage.Current.Scenes.Running?.Name ?? "";

    /// <summary>The objects without a parent.</summary>
    public static IReadOnlyList<SceneObject> Roots => Stage.Current.World.Children;

    /// <summary>Every active object, parents first.</summary>
    public static IEnumerable<SceneObject> Objects => Roots.SelectMany(ActiveFamily);

    public static SceneObject Find(string name) => TryFind(name) ?? throw new InvalidOperationException($"No active object is named \"{name}\".");

    /// <summary>A component of the named object.</summary>
    public static T Find<T>(string name) where T : class => Find(name).Get<T>();

    public static SceneObject? TryFind(string name) => Stage.Current.Index.Named(name);

    public static SceneObject? TryFindTagged(string tag) => Stage.Current.Index.Tagged(tag);

    public static IReadOnlyList<SceneObject> AllTagged(string tag) => Stage.Current.Index.AllTagged(tag);

    /// <summary>A snapshot of such components on all active objects.</summary>
    public static IReadOnlyList<T> All<T>() => [.. Objects.SelectMany(item => item.Components.OfType<T>())];

    /// <summary>Replaces the scene before the next frame.</summary>
    public static void Load(int index) => Stage.Current.Scenes.Request(scene => scene.Index == index, $"{index}").Release();

    public static void Load(string name) => LoadHeldBack(name).Release();

    /// <summary>Prepares a scene's pictures in the background, and replaces the running one once the load is released.</summary>
    public static SceneLoad LoadHeldBack(string name) => Stage.Current.Scenes.Request(scene => scene.Name == name, name);

    /// <summary>Holds back the hooks of all that <paramref name="build"/> makes until it has finished.</summary>
    public static void Assemble(Action build) => Stage.Current.Assemble(build);

    static IEnumerable<SceneObject> ActiveFamily(SceneObject item) => item.IsActive ? item.Children.SelectMany(ActiveFamily).Prepend(item) : [];
}

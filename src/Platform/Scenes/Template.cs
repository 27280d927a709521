namespace Kestrova.Platform.Scenes;

/// <summary>A recipe for an object with its children and components.</summary>
/// <param name="build">Fills the empty root. No hook runs before it has finished.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    public const string CopyMark = "(Clone)";

    public string Name => name;

    /// <summary>Makes a copy at a position relative to the parent, or to the world when there is none.</summary>
    public SceneObject Spawn(Vector3 at = default, SceneObject? parent = null, float turn = 0)
    {
        var root = new SceneObject(name + CopyMark, parent) { LocalPosition = at, Turn = turn };
        Scene.Assemble(() => build(root));
        return root;
    }
}

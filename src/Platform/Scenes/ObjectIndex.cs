/*
 * Keeps lists of objects keyed by name and by tag, filled by Add and thinned by Remove. Inactive
 * objects stay filed and the lookups pass over them, so a change of activity needs no update here.
 */
namespace Kestrova.Platform.Scenes;

/// <summary>The living objects by name and by tag, so that a lookup neither walks the scene nor allocates.</summary>
sealed class ObjectIndex
{
    readonly Dictionary<string, List<SceneObject>> byName = [];
    readonly Dictionary<string, List<SceneObject>> byTag = [];

    public int Count => byName.Values.Sum(list => list.Count);

    public void Add(SceneObject item)
    {
        ListOf(byName, item.Name).Add(item);
        if (item.Tag != "")
        {
            ListOf(byTag, item.Tag).Add(item);
        }
    }

    /// <summary>
    /// Looks under the current name and tag, so an object must be removed before either changes and
    /// added again afterwards, or its old entry stays behind.
    /// </summary>
    public void Remove(SceneObject item)
    {
        Remove(byName, item.Name, item);
        Remove(byTag, item.Tag, item);
    }

    /// <summary>
    /// Among active objects that share a name, the one added first wins.
    /// </summary>
    public SceneObject? Named(string name) => byName.GetValueOrDefault(name)?.Find(static item => item.IsActive);

    public SceneObject? Tagged(string tag) => byTag.GetValueOrDefault(tag)?.Find(static item => item.IsActive);

    public List<SceneObject> AllTagged(string tag) => byTag.GetValueOrDefault(tag)?.FindAll(static item => item.IsActive) ?? [];

    static List<SceneObject> ListOf(Dictionary<string, List<SceneObject>> index, string key) =>
        index.TryGetValue(key, out List<SceneObject>? list) ? list : index[key] = [];

    static void Remove(Dictionary<string, List<SceneObject>> index, string key, SceneObject item)
    {
        if (index.TryGetValue(key, out List<SceneObject>? list) && list.Remove(item) && list.Count == 0)
        {
            index.Remove(key);
        }
    }
}

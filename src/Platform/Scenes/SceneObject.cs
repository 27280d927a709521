namespace Kestrova.Platform.Scenes;

/// <summary>A named node of the scene that carries components. This file has its family and its life; the other its place.</summary>
public sealed partial class SceneObject
{
    // Both arrays are replaced, never changed, so a hook may add or destroy anything while they are being walked.
    SceneObject[] children = [];
    Component[] components = [];
    readonly Stage stage;
    string name;
    string tag = "";
    bool active = true;

    /// <summary>Makes an empty object at the origin of its parent, or of the world.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        stage = Stage.Current;
        this.name = name;
        Link(parent ?? stage.World);
        IsActive = Above!.IsActive;
        stage.Index.Add(this);
    }

    /// <summary>Makes the unseen object that all others hang from.</summary>
    internal SceneObject(Stage stage) => (this.stage, name, IsActive) = (stage, "", true);

    public string Name
    {
        get => name;
        set => Reindex(ref name, value);
    }

    public string Tag
    {
        get => tag;
        set => Reindex(ref tag, value);
    }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                Refresh();
            }
        }
    }

    /// <summary>Switched on, and so is everything above it.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>An object without a parent survives scene loads when this is set.</summary>
    public bool KeptAcrossLoads { get; set; }

    /// <summary>The scripts and controls of this object and its children go on while the stage is paused.</summary>
    public bool RunsWhilePaused
    {
        get => field || Parent is { RunsWhilePaused: true };
        set;
    }

    public SceneObject? Parent => Above == stage.World ? null : Above;

    public IReadOnlyList<SceneObject> Children => children;

    internal SceneObject? Above { get; private set; }

    internal SceneObject[] Below => children;

    internal Component[] Components => components;

    /// <summary>Makes a child at a local position.</summary>
    public SceneObject AddChild(string childName, Vector2 at = default, float depth = 0) =>
        new(childName, this) { LocalPosition = new(at, depth) };

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components = [.. components, component];
        if (component is Frame frame)
        {
            Frame = frame;
        }

        stage.Register(component);
        return component;
    }

    /// <summary>Adds a component and returns the object, for chaining.</summary>
    public SceneObject With(Component component) => Add(component).Owner;

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"\"{name}\" has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The components of this object and of all below it, active or not.</summary>
    public IEnumerable<T> GetAll<T>() => components.OfType<T>().Concat(children.SelectMany(child => child.GetAll<T>()));

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? TryGetAbove<T>() where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>An object below this one, active or not. A child goes before any grandchild.</summary>
    public SceneObject Child(string childName) =>
        TryChild(childName) ?? throw new InvalidOperationException($"\"{name}\" has no child \"{childName}\".");

    public SceneObject? TryChild(string childName)
    {
        foreach (SceneObject child in children)
        {
            if (child.name == childName)
            {
                return child;
            }
        }

        foreach (SceneObject child in children)
        {
            if (child.TryChild(childName) is { } descendant)
            {
                return descendant;
            }
        }

        return null;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Above?.IsWithin(ancestor) ?? false);

    /// <summary>Puts the object last among its siblings, which on a canvas is in front.</summary>
    public void BringToFront() => Link(Above!);

    /// <summary>From now on the object and all below it are absent: switched off, unfound and no one's child.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            Unlink();
            Active = false;
            Dismantle();
        }
    }

    public void DestroyAfter(float seconds) => Add(new Lifetime(seconds));

    public void DestroyChildren() => Array.ForEach(children, static child => child.Destroy());

    public override string ToString() => Parent is null ? name : $"{Parent}/{name}";

    internal void Detach(Component component) => components = Array.FindAll(components, other => other != component);

    void Link(SceneObject parent)
    {
        Unlink();
        Above = parent;
        parent.children = [.. parent.children, this];
    }

    void Unlink() => Above?.children = Array.FindAll(Above.children, sibling => sibling != this);

    void Reindex(ref string key, string value)
    {
        stage.Index.Remove(this);
        key = value;
        if (!IsDestroyed)
        {
            stage.Index.Add(this);
        }
    }

    void Refresh()
    {
        if (IsActive == (active && !IsDestroyed && Above!.IsActive))
        {
            return;
        }

        Propagate();
        if (!IsActive)
        {
            stage.Scheduler.EndSequencesOfInactiveObjects();
            Visit(static component => component.Settle());
        }
        else if (stage.Assembling is { } waiting)
        {
            waiting.AddRange(GetAll<Component>());
        }
        else
        {
            Visit(static component => component.Wake());
            Visit(static component => component.Settle());
        }
    }

    void Propagate()
    {
        IsActive = active && !IsDestroyed && Above!.IsActive;
        Array.ForEach(children, static child => child.Propagate());
    }

    void Visit(Action<Component> action)
    {
        Array.ForEach(components, action);
        foreach (SceneObject child in children)
        {
            child.Visit(action);
        }
    }

    void Dismantle()
    {
        IsDestroyed = true;
        stage.Index.Remove(this);
        Array.ForEach(components, static component => component.End());
        Array.ForEach(children, static child => child.Dismantle());
    }

    sealed class Lifetime(float seconds) : Script
    {
        protected override void Created() => After(seconds, Owner.Destroy);
    }
}

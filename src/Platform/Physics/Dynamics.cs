using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Kestrova.Platform.Physics;

/// <summary>Moves the bodies at each physics step and tells scripts what struck what. While there is no body there is no solver.</summary>
sealed class Dynamics
{
    readonly OrderedDictionary<Component, Solid> solids = [];
    readonly List<(Fixture First, Fixture Second, Vector2 Normal)> strikes = [];
    readonly List<(object, object)> touching = [];
    World? world;

    /// <summary>The bodies that are switched on.</summary>
    public List<Body> Bodies { get; } = [];

    public void BeginStep() => Bodies.ForEach(static body => body.BeginStep());

    /// <summary>Shows every body part of the way through its last step.</summary>
    public void ShowAt(float progress)
    {
        foreach (Body body in Bodies)
        {
            body.ShowAt(progress);
        }
    }

    public void Step(List<Collider> colliders)
    {
        if (Bodies.Count == 0)
        {
            world = null;
            solids.Clear();
            touching.Clear();
            return;
        }

        world ??= NewWorld();
        Gather(colliders);
        foreach (Solid solid in solids.Values)
        {
            solid.Upload();
        }

        world.Step(Clock.StepLength);
        foreach (Solid solid in solids.Values)
        {
            solid.Download();
        }

        NoteWhatTouches(world);
        TellStrikes();
    }

    static Body? BodyOf(Collider collider) => collider.Owner.TryGetAbove<Body>() is { IsRunning: true } body ? body : null;

    static void Tell(Fixture side, Fixture other, Vector2 normal)
    {
        SceneObject owner = ((Collider)side.Tag).Owner;
        Tell(owner, (Collider)other.Tag, normal);
        if (((Solid)side.Body.Tag).Body is { } body && body.Owner != owner)
        {
            Tell(body.Owner, (Collider)other.Tag, normal);
        }
    }

    static void Tell(SceneObject listener, Collider other, Vector2 normal)
    {
        foreach (Component component in listener.Components)
        {
            if (component is Script { Enabled: true } script)
            {
                Log.Guard((script, other, normal), static call => call.script.Struck(call.other, call.normal));
            }
        }
    }

    World NewWorld()
    {
        // Each body brings its own gravity.
        var made = new World(default(nkast.Aether.Physics2D.Common.Vector2));
        made.ContactManager.BeginContact = Meet;
        return made;
    }

    /// <summary>Gives every body and every wall its solid, and drops the solids of those that are gone.</summary>
    void Gather(List<Collider> colliders)
    {
        for (int i = solids.Count - 1; i >= 0; i--)
        {
            var (source, solid) = solids.GetAt(i);
            solid.Colliders.Clear();
            if (!source.IsRunning)
            {
                solid.Remove();
                solids.RemoveAt(i);
            }
        }

        foreach (Body body in Bodies)
        {
            SolidOf(body);
        }

        foreach (Collider collider in colliders)
        {
            if (collider.IsSolid)
            {
                SolidOf((Component?)BodyOf(collider) ?? collider).Colliders.Add(collider);
            }
        }
    }

    Solid SolidOf(Component source) =>
        solids.TryGetValue(source, out Solid? solid) ? solid : solids[source] = new Solid(world!, source.Owner, source as Body);

    /// <summary>Runs inside the solver, where nothing may be changed, so the strike is only noted.</summary>
    bool Meet(Contact contact)
    {
        var (first, second) = (contact.FixtureA, contact.FixtureB);
        var (one, other) = (((Solid)first.Body.Tag).Body, ((Solid)second.Body.Tag).Body);
        contact.Restitution = Math.Max(one?.Bounce ?? 0, other?.Bounce ?? 0);
        contact.Friction = Math.Min(one?.Friction ?? float.MaxValue, other?.Friction ?? float.MaxValue);
        if (!touching.Contains((first.Tag, second.Tag)) && !touching.Contains((second.Tag, first.Tag)))
        {
            contact.GetWorldManifold(out var normal, out _);
            strikes.Add((first, second, Solid.FromSolver(normal)));
            touching.Add((first.Tag, second.Tag));
        }

        return true;
    }

    /// <summary>Kept by collider, so that a shape that is made anew does not strike again what it already touches.</summary>
    void NoteWhatTouches(World solver)
    {
        touching.Clear();
        for (Contact contact = solver.ContactList.Next; contact != solver.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
            {
                touching.Add((contact.FixtureA.Tag, contact.FixtureB.Tag));
            }
        }
    }

    void TellStrikes()
    {
        foreach (var (first, second, normal) in strikes)
        {
            if (((Collider)first.Tag).IsRunning && ((Collider)second.Tag).IsRunning)
            {
                Tell(first, second, -normal);
                Tell(second, first, normal);
            }
        }

        strikes.Clear();
    }
}

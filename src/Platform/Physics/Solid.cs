using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Kestrova.Platform.Physics;

/// <summary>The solver's copy of a body with its colliders, or of one collider that belongs to no body and so is a wall.</summary>
sealed class Solid(World world, SceneObject owner, Body? body)
{
    /// <summary>A corner must move this far against its object before the shape is made anew.</summary>
    const float Tolerance = 0.005f;

    readonly SolverBody copy = world.CreateBody();
    readonly List<Vector2> outline = [];
    readonly List<Vector2> builtOutline = [];
    readonly List<Collider> builtColliders = [];

    /// <summary>The colliders that belong to it in this step.</summary>
    public List<Collider> Colliders { get; } = [];

    public Body? Body => body;

    /// <summary>Tells the solver all that scripts have changed since the last step.</summary>
    public void Upload()
    {
        copy.Tag = this;
        copy.BodyType = body is null ? BodyType.Static : body.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        (copy.SleepingAllowed, copy.FixedRotation) = (false, body is { FixedRotation: true });
        Vector3 pose = owner.Pose;
        var (position, turn) = (ToSolver(pose.Flat()), float.DegreesToRadians(pose.Z));
        if (copy.Position != position || copy.Rotation != turn)
        {
            copy.SetTransform(position, turn);
        }

        TraceOutline(Matrix3x2.CreateTranslation(-pose.Flat()) * Matrix3x2.CreateRotation(-turn));
        if (ShapeHasChanged())
        {
            Rebuild();
        }

        if (body is not null)
        {
            body.Accelerate();
            (copy.LinearVelocity, copy.AngularVelocity) = (ToSolver(body.Velocity), float.DegreesToRadians(body.Spin));
        }
    }

    public void Download()
    {
        if (body is not null)
        {
            (body.Velocity, body.Spin) = (FromSolver(copy.LinearVelocity), float.RadiansToDegrees(copy.AngularVelocity));
            body.EndStep(new Vector3(FromSolver(copy.Position), float.RadiansToDegrees(copy.Rotation)));
        }
    }

    public void Remove() => world.Remove(copy);

    public static Vector2 FromSolver(SolverVector vector) => new(vector.X, vector.Y);

    static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    /// <summary>Lists each collider's corners as the object sees them, followed by its radius.</summary>
    void TraceOutline(Matrix3x2 fromWorld)
    {
        outline.Clear();
        foreach (Collider collider in Colliders)
        {
            Matrix3x2 toSolid = collider.Owner.ToWorld * fromWorld;
            for (int i = 0; i < collider.Corners.Count; i++)
            {
                outline.Add(Vector2.Transform(collider.Corners[i], toSolid));
            }

            outline.Add(new(collider.Radius * toSolid.Magnification(), 0));
        }
    }

    bool ShapeHasChanged()
    {
        bool changed = outline.Count != builtOutline.Count || !Colliders.SequenceEqual(builtColliders);
        for (int i = 0; i < outline.Count && !changed; i++)
        {
            changed = Vector2.Distance(outline[i], builtOutline[i]) > Tolerance;
        }

        return changed;
    }

    void Rebuild()
    {
        while (copy.FixtureList.Count > 0)
        {
            copy.Remove(copy.FixtureList[0]);
        }

        int next = 0;
        foreach (Collider collider in Colliders)
        {
            var corners = new Vertices(outline.GetRange(next, collider.Corners.Count).Select(ToSolver));
            float radius = outline[next + corners.Count].X;
            next += corners.Count + 1;
            if (radius > Tolerance || (corners.Count > 1 && corners.GetArea() > Tolerance * Tolerance))
            {
                Shape shape = corners.Count == 1 ? new CircleShape(radius, 1) { Position = corners[0] } : new PolygonShape(corners, 1);
                copy.CreateFixture(shape).Tag = collider;
            }
        }

        Weigh();
        builtOutline.Clear();
        builtOutline.AddRange(outline);
        builtColliders.Clear();
        builtColliders.AddRange(Colliders);
    }

    /// <summary>The solver weighs a body by its area; this spreads the body's own mass over that area.</summary>
    void Weigh()
    {
        if (body is { IsKinematic: false })
        {
            float inertia = copy.Inertia * body.Mass / copy.Mass;
            copy.Mass = body.Mass;
            copy.Inertia = inertia;
        }
    }
}

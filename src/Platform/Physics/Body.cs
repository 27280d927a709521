namespace Kestrova.Platform.Physics;

/// <summary>
/// Makes its object fall, fly and bounce. Its shape is the <see cref="Collider.AsSolid">solid</see> colliders on the object and below it;
/// without any it passes through everything. Scripts may move or turn the object at any time, and switching it off brings it to rest.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Units per second squared.</summary>
    public static readonly Vector2 Gravity = new(0, -9.81f);

    Vector2 force;

    // Poses are x, y and turn. Steps are rarer than frames, so the object is shown on its way from the earlier pose to the later.
    Vector3 earlier;
    Vector3 later;
    Vector3 shown;

    /// <summary>A kinematic body keeps its velocity whatever it meets, and pushes the others aside.</summary>
    public bool IsKinematic { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, anticlockwise.</summary>
    public float Spin { get; set; }

    public float GravityScale { get; set; } = 1;

    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed that it loses per second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its speed that it keeps in a head-on bounce. Between two bodies the larger counts.</summary>
    public float Bounce { get; set; }

    /// <summary>Zero slides freely. Between two bodies the smaller counts.</summary>
    public float Friction { get; set; } = 0.4f;

    /// <summary>Contacts never turn it.</summary>
    public bool FixedRotation { get; init; }

    /// <summary>Changes the velocity at once.</summary>
    public void Kick(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Applies a force during the next physics step.</summary>
    public void Push(Vector2 by) => force += by;

    public void Halt() => (Velocity, Spin, force) = (Vector2.Zero, 0, Vector2.Zero);

    internal void Accelerate()
    {
        if (!IsKinematic)
        {
            Velocity = (Velocity + (((Gravity * GravityScale) + (force / Mass)) * Clock.StepLength)) / (1 + (Drag * Clock.StepLength));
        }

        force = Vector2.Zero;
    }

    /// <summary>Puts the object where the last step left it, as the next one sets out from there.</summary>
    internal void BeginStep()
    {
        ShowAt(1);
        earlier = later;
    }

    internal void EndStep(Vector3 pose)
    {
        later = pose;
        Show(pose);
    }

    internal void ShowAt(float progress)
    {
        AdoptScriptedMoves();
        Show(earlier + ((later - earlier) * progress));
    }

    protected override void SwitchedOn()
    {
        earlier = later = shown = Owner.Pose;
        Stage.Current.Dynamics.Bodies.Add(this);
    }

    protected override void SwitchedOff()
    {
        Halt();
        Stage.Current.Dynamics.Bodies.Remove(this);
    }

    /// <summary>Axis by axis, so that a script may steer x while the body falls.</summary>
    void AdoptScriptedMoves()
    {
        Vector3 pose = Owner.Pose;
        for (int axis = 0; axis < 3; axis++)
        {
            if (pose[axis] != shown[axis])
            {
                earlier[axis] = later[axis] = pose[axis];
            }
        }
    }

    void Show(Vector3 pose)
    {
        Owner.Pose = pose;
        shown = Owner.Pose;
    }
}

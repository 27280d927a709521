namespace Kestrova.Game.WeaponKit.Rigging;

/// <summary>
/// One layer of a drawing as an object. It hangs from a mount at the layer's pivot, so that it rests at its local origin
/// and turns about it. Its pose runs from 0, as drawn, to 1, at the end of the layer's travel and turn.
/// </summary>
public sealed class RigPart
{
    /// <summary>The shortest side of a touch area: 47 pixels on a screen 720 high.</summary>
    public const float LeastTouch = 0.65f;

    readonly Route? route;

    internal RigPart(Layer layer, SceneObject mount, string name)
    {
        (Layer, Object) = (layer, mount.AddChild(name));
        route = layer.DataPoint("via") is { } via ? new(via, layer.Travel) : null;
    }

    public Layer Layer { get; }

    public SceneObject Object { get; }

    public SceneObject Mount => Object.Parent!;

    public Sprite Sprite => Object.Get<Sprite>();

    /// <summary>Read from where the object stands, so that it also tells how far a script has dragged it.</summary>
    public float Pose
    {
        get => Layer.Travel != Vector2.Zero ? Slid : Layer.Turn != 0 ? Swung : 0;
        set => (Slid, Swung) = (value, value);
    }

    /// <summary>The travel alone, for a layer that slides and turns at different times.</summary>
    public float Slid
    {
        get => route?.PoseAt(Place) ?? Vector2.Dot(Place, Layer.Travel) / Layer.Travel.LengthSquared();
        set => Object.LocalPosition = (route?.PlaceAt(value) ?? Layer.Travel * value).AtDepth();
    }

    /// <summary>The turn alone.</summary>
    public float Swung
    {
        get => Object.Turn / Layer.Turn;
        set => Object.Turn = Layer.Turn * value;
    }

    Vector2 Place => Object.LocalPosition.Flat();

    public RigPart Named(string name)
    {
        Object.Name = name;
        return this;
    }

    public RigPart Posed(float pose)
    {
        Pose = pose;
        return this;
    }

    /// <summary>Lets the pointer work the part. Where touch areas overlap the smaller wins, so that none is buried.</summary>
    /// <param name="area">In the drawing's coordinates. Left out: the layer's touch area, or else its outline.</param>
    public RigPart Touchable(Box? area = null)
    {
        const float OrderOfUnitArea = 1000;
        Box box = (area ?? Layer.Touch ?? Layer.Picture.Bounds).AtLeast(LeastTouch).Moved(-Layer.Pivot);
        Object.Add(Collider.Of(box)).Order = 1 + (int)(OrderOfUnitArea / (box.Width * box.Height));
        return this;
    }

    /// <summary>Gives the part a sound source, and the sound that it plays when none is named.</summary>
    public RigPart Sounding(SoundClip? sound = null) => With(new SoundSource { Clip = sound });

    public RigPart WithClips(params IEnumerable<Clip> clips) => With(new ClipPlayer(clips) { Finishes = true });

    public RigPart WithStates(params IEnumerable<Clip> states) => With(new StateMachine(states) { Finishes = true });

    public RigPart With(Component component)
    {
        Object.Add(component);
        return this;
    }

    /// <summary>A clip that takes the part from wherever it is to a pose. Play it forward only.</summary>
    public Clip To(string clip, float pose, float seconds, Ease ease = Ease.Out) =>
        new Clip(clip, seconds).Toward(() => Pose, value => Pose = value, ease, pose);

    /// <summary>
    /// As <see cref="To"/>, for a trigger that is pulled again while it is held: a part that already stands at the pose
    /// starts from <paramref name="again"/>, and so twitches.
    /// </summary>
    public Clip Again(string clip, float pose, float seconds, float again, Ease ease = Ease.Smooth)
    {
        const float There = 0.01f;
        return new Clip(clip, seconds).Toward(() => Math.Abs(Pose - pose) < There ? again : Pose, value => Pose = value, ease, pose);
    }

    /// <summary>A clip from one pose to another, which may also be played backward.</summary>
    public Clip Stroke(string clip, float seconds, float from = 0, float to = 1, Ease ease = Ease.Smooth) =>
        Keyed(clip, seconds, ease, (0, from), (1, to));

    /// <summary>As <see cref="Stroke"/>, but the part only turns.</summary>
    public Clip Swing(string clip, float seconds, float from = 0, float to = 1, Ease ease = Ease.Smooth) =>
        new Clip(clip, seconds).Value(() => Swung, value => Swung = value, ease, (0, from), (1, to));

    /// <summary>A clip out to the end of the motion and back, as a bolt moves in a shot.</summary>
    public Clip Cycle(string clip, float seconds) => Keyed(clip, seconds, Ease.Out, (0, 0), (0.35f, 1), (1, 0));

    public Clip Keyed(string clip, float seconds, Ease ease, params (float Time, float Pose)[] keys) =>
        new Clip(clip, seconds).Value(() => Pose, value => Pose = value, ease, keys);
}

namespace Kestrova.Platform.Ui;

/// <summary>Slides a larger, framed child about behind its own frame, by dragging or by the wheel. A drag that starts on a button becomes its own.</summary>
public sealed class ScrollView(SceneObject content) : Control
{
    const float WheelStep = 900;
    const float Friction = 0.92f;

    Vector2 lastPointer;

    public SceneObject Content => content;

    public bool Horizontal { get; init; }

    /// <summary>Glides on after a drag and stays within its ends. Off, a script of the same object does both.</summary>
    public bool Glides { get; set; } = true;

    /// <summary>Units per second along the axis.</summary>
    public float Velocity { get; set; }

    /// <summary>From 0, with the content's left or top edge in view, to 1.</summary>
    public float Progress
    {
        get => Calc.Progress(Ends.First, Ends.Last, Offset);
        set => Offset = Calc.Mix(Ends.First, Ends.Last, value);
    }

    float Offset
    {
        get => Along(content.LocalPosition.Flat());
        set => content.LocalPosition = Horizontal ? content.LocalPosition with { X = value } : content.LocalPosition with { Y = value };
    }

    (float First, float Last) Ends
    {
        get
        {
            float spare = Along(content.Frame!.Area.Size - Owner.Frame!.Area.Size) / 2 * (Horizontal ? 1 : -1);
            float centred = -Along(content.Frame.AnchorPoint);
            bool scrolls = Horizontal ? spare > 0 : spare < 0;
            return (centred + spare, centred + (scrolls ? -spare : spare));
        }
    }

    internal void TurnWheel(float notches) => Velocity += notches * WheelStep * (Horizontal ? 1 : -1);

    protected override void Created() => Owner.Frame!.Clips = true;

    protected internal override void Pressed()
    {
        base.Pressed();
        (lastPointer, Velocity) = (Owner.Frame!.PointerPlace, 0);
    }

    protected internal override void Dragged()
    {
        if (IsHeld)
        {
            Vector2 pointer = Owner.Frame!.PointerPlace;
            float moved = Along(pointer - lastPointer);
            (lastPointer, Offset) = (pointer, Offset + moved);
            Velocity = float.Lerp(Velocity, moved / Clock.FrameLength, 0.4f);
        }
    }

    protected internal override void LateFrame()
    {
        if (Glides)
        {
            Offset += IsHeld ? 0 : (Velocity *= Friction) * Clock.FrameLength;
            Offset = Calc.Mix(Ends.First, Ends.Last, Progress);
        }
    }

    float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;
}

namespace Kestrova.Platform.Ui;

/// <summary>A number set by dragging along the frame's width.</summary>
public sealed class Slider(float min, float max) : Control
{
    float? current;

    /// <summary>Raised whenever the value changes, by hand or by a script.</summary>
    public event Action<float>? Changed;

    public bool WholeNumbers { get; init; }

    public float Value
    {
        get => current ?? min;
        set
        {
            float allowed = float.IsNaN(value) ? max : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, min, max);
            if (allowed != Value)
            {
                current = allowed;
                Changed?.Invoke(allowed);
            }
        }
    }

    /// <summary>Where the value lies, from 0 to 1.</summary>
    public float Fraction => Calc.Progress(min, max, Value);

    protected internal override void Pressed()
    {
        base.Pressed();
        Dragged();
    }

    protected internal override void Dragged()
    {
        if (IsHeld && Owner.Frame is { } frame)
        {
            Value = float.Lerp(min, max, Calc.Progress(frame.Area.Min.X, frame.Area.Max.X, frame.PointerPlace.X));
        }
    }
}

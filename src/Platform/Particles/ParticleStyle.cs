namespace Kestrova.Platform.Particles;

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => float.Lerp(Min, Max, Stage.Current.EffectsRandom.NextSingle());
}

/// <summary>What an emitter's particles look like and do. Lengths are in the emitter's units, angles in degrees.</summary>
public sealed record ParticleStyle(Picture Picture)
{
    /// <summary>Seconds.</summary>
    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>The direction of flight, anticlockwise from the emitter's x axis.</summary>
    public Spread Heading { get; init; } = (0, 360);

    /// <summary>The picture's width at birth.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The size at death over the size at birth.</summary>
    public float Growth { get; init; } = 1;

    public Spread Angle { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The picture points where it flies, as a spark does.</summary>
    public bool FacesFlight { get; init; }

    /// <summary>A steady acceleration: gravity, lift or wind.</summary>
    public Vector2 Pull { get; init; }

    /// <summary>How quickly the air takes the speed away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far it sways from side to side, as a leaf does.</summary>
    public float Flutter { get; init; }

    /// <summary>The tint from birth to death.</summary>
    public Gradient Colours { get; init; } = Gradient.Of(Colour.White);

    /// <summary>Each particle is also tinted by one colour drawn from this.</summary>
    public Gradient? Palette { get; init; }

    public bool Additive { get; init; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The particles move with the emitter instead of staying behind in the world.</summary>
    public bool Attached { get; init; }

    /// <summary>How many are born at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds it plays.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The most that live at once; beyond that the oldest go.</summary>
    public int Limit { get; init; } = 300;

    /// <summary>With this many alive, a burst makes only a third as many: where clouds pile up, fewer carry the same look, for less drawing.</summary>
    public int Crowd { get; init; } = int.MaxValue;
}

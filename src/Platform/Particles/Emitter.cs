using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kestrova.Platform.Particles;

/// <summary>A source of particles. Switching it off removes them.</summary>
public sealed class Emitter(ParticleStyle style) : Visual, IAnimated
{
    readonly List<Particle> particles = [];
    float playedFor = float.PositiveInfinity;
    float owed;

    // What one DrawAtlas call takes. It accepts whole arrays only, so unused places draw nothing.
    SKRect[] cells = [];
    SKRotationScaleMatrix[] places = [];
    SKColor[] tints = [];

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Plays whenever it is switched on.</summary>
    public bool PlaysAtOnce { get; set; }

    /// <summary>While this is off a playing emitter makes no new particles.</summary>
    public bool Emits { get; set; } = true;

    /// <summary>Plays on whatever the time scale is, as menus must.</summary>
    public bool InRealTime { get; init; }

    public bool IsPlaying => playedFor < Style.Duration;

    /// <summary>How many particles are alive.</summary>
    public int Count => particles.Count;

    /// <summary>How many it has made in all.</summary>
    public int Emitted { get; private set; }

    /// <summary>Starts the style's burst and stream.</summary>
    public void Play()
    {
        playedFor = 0;
        Emit(Emits ? Style.Burst : 0);
    }

    /// <summary>Ends the stream; what is in the air flies on.</summary>
    public void Stop() => playedFor = float.PositiveInfinity;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        if (particles.Count >= Style.Crowd)
        {
            count = (count + 2) / 3;
        }

        Matrix3x2 toSpace = Style.Attached ? Matrix3x2.Identity : Owner.ToWorld;
        Spread across = (-0.5f, 0.5f);
        for (int i = 0; i < count; i++)
        {
            particles.Add(new Particle
            {
                Position = Vector2.Transform(Style.Area * new Vector2(across.Draw(), across.Draw()), toSpace),
                Velocity = Vector2.TransformNormal(Calc.Direction(Style.Heading.Draw()) * Style.Speed.Draw(), toSpace),
                Scale = toSpace.Magnification(),
                Size = Style.Size.Draw(),
                Angle = Style.Angle.Draw() + new Vector2(toSpace.M11, toSpace.M12).Heading(),
                Spin = Style.Spin.Draw(),
                Life = Style.Life.Draw(),
                Luck = across.Draw() + 0.5f,
            });
        }

        Emitted += count;
        particles.RemoveRange(0, Math.Max(0, particles.Count - Style.Limit));
    }

    /// <summary>Lets time pass at once, so that snow is already falling when it is first seen.</summary>
    public void Skip(float seconds)
    {
        for (; seconds > 0; seconds -= 0.1f)
        {
            Advance(0.1f);
        }
    }

    void IAnimated.Animate() => Advance(InRealTime ? Clock.FrameLength : Clock.Delta);

    internal override void Prepare(RasterCache rasters, float pixelsPerUnit) => rasters.Prepare(Style.Picture.Source, pixelsPerUnit * LargestScale());

    internal override void Draw(Painter painter, Colour colour)
    {
        if (particles.Count == 0)
        {
            return;
        }

        Raster raster = painter.RasterOf(Style.Picture, LargestScale());
        FillAtlas(raster, colour);
        Matrix3x2 spaceToWindow = Style.Attached ? painter.Matrix : Owner.ToWorld.Inverse() * painter.Matrix;
        painter.Matrix = Matrix3x2.CreateScale(1, -1) * spaceToWindow;
        SKPaint paint = painter.Paint(Colour.White, Additive || Style.Additive);
        painter.Canvas.DrawAtlas(raster.Image, cells, places, tints, SKBlendMode.Modulate, Painter.Smooth, paint);
    }

    protected override void SwitchedOn()
    {
        if (PlaysAtOnce)
        {
            Play();
        }
    }

    protected override void SwitchedOff()
    {
        Stop();
        Clear();
    }

    float LargestScale() => Style.Size.Max * Math.Max(1, Style.Growth) / Style.Picture.Bounds.Width;

    void Advance(float seconds)
    {
        float kept = MathF.Exp(-Style.Drag * seconds);
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity * kept) + (Style.Pull * particle.Scale * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (IsPlaying)
        {
            playedFor += seconds;
            owed += Emits ? Style.Rate * seconds : 0;
            if (owed >= 1)
            {
                Emit((int)owed);
                owed %= 1;
            }
        }
    }

    /// <summary>Places every particle, with y pointing down as in the raster.</summary>
    void FillAtlas(Raster raster, Colour colour)
    {
        int room = (int)BitOperations.RoundUpToPowerOf2((uint)particles.Count);
        if (room > cells.Length || room * 4 < cells.Length)
        {
            (cells, places, tints) = (new SKRect[room], new SKRotationScaleMatrix[room], new SKColor[room]);
        }

        Array.Fill(cells, SKRect.Create(raster.Image.Width, raster.Image.Height));
        Array.Clear(places);
        float unitsPerPixel = raster.Area.Width / raster.Image.Width / Style.Picture.Bounds.Width;
        for (int i = 0; i < particles.Count; i++)
        {
            Particle particle = particles[i];
            float age = particle.Age / particle.Life;
            float size = particle.Size * particle.Scale * float.Lerp(1, Style.Growth, Ease.Out.Of(age));
            float sway = Style.Flutter * particle.Scale * MathF.Sin((particle.Age * (1.5f + particle.Luck)) + (particle.Luck * 40));
            float angle = Style.FacesFlight ? particle.Velocity.Heading() : particle.Angle;
            places[i] = SKRotationScaleMatrix.CreateDegrees(
                size * unitsPerPixel, -angle, particle.Position.X + sway, -particle.Position.Y, raster.Image.Width / 2f, raster.Image.Height / 2f);
            tints[i] = (Style.Colours.At(age) * (Style.Palette?.At(particle.Luck) ?? Colour.White) * colour).ToSkia();
        }
    }

    /// <summary><c>Scale</c> is the emitter's at birth; <c>Luck</c>, from 0 to 1, picks the colour and the sway.</summary>
    record struct Particle(Vector2 Position, Vector2 Velocity, float Scale, float Size, float Angle, float Spin, float Life, float Age, float Luck);
}

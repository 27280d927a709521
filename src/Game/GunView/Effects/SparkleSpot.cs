namespace Kestrova.Game.GunView;

/// <summary>How far from the middle of the world the promo icon's sparkle stands, and the sizes of its three kinds of particle.</summary>
public readonly record struct SparkleSpot(float X, float Y, float Glow, float Stars, float Rays)
{
    /// <summary>Null for a screen shape or a camera size that has no spot.</summary>
    public static SparkleSpot? For(float aspect, float cameraSize) => (aspect, cameraSize) switch
    {
        ( >= 1.3f and < 1.56f, > 3.8f) => new(4.02f, 3.705f, 0.8f, 0.25f, 0.8f),
        ( >= 1.3f and < 1.56f, 2.8f) => new(2.728f, 2.51f, 0.5f, 0.17f, 0.5f),
        ( >= 1.3f and < 1.56f, < 1.9f) => new(1.565f, 1.45f, 0.4f, 0.1f, 0.4f),

        ( >= 1.57f and < 1.69f, > 4) => new(5.9f, 4.45f, 1.1f, 0.33f, 1.1f),
        ( >= 1.57f and < 1.69f, 4) => new(4.72f, 3.57f, 1, 0.26f, 1),
        ( >= 1.57f and < 1.69f, < 2.2f) => new(2.36f, 1.787f, 0.5f, 0.14f, 0.5f),

        ( >= 1.7f and < 1.87f, > 4.8f) => new(6.51f, 4.37f, 1.3f, 0.37f, 1.3f),
        ( >= 1.7f and < 1.87f, 4) => new(5.225f, 3.5f, 1.1f, 0.3f, 0.8f),
        ( >= 1.7f and < 1.87f, < 2.2f) => new(2.61f, 1.74f, 0.5f, 0.15f, 0.5f),

        ( > 1.87f and < 2.1f, > 4.8f) => new(7.323f, 4.272f, 1.3f, 0.37f, 1.3f),
        ( > 1.87f and < 2.1f, 4) => new(5.89f, 3.31f, 1.1f, 0.3f, 0.8f),
        ( > 1.87f and < 2.1f, < 2.2f) => new(2.907f, 1.705f, 0.5f, 0.15f, 0.5f),

        ( >= 2.1f, > 4.8f) => new(7.76f, 4.19f, 1.45f, 0.37f, 1.3f),
        ( >= 2.1f, 4) => new(6.2f, 3.37f, 1.25f, 0.3f, 0.8f),
        ( >= 2.1f, < 2.2f) => new(3.1f, 1.69f, 0.63f, 0.15f, 0.5f),
        _ => null,
    };

    public void Arrange(SceneObject sparkle)
    {
        sparkle.LocalPosition = new(X, Y, 0);
        foreach ((Emitter emitter, float size) in sparkle.GetAll<Emitter>().Zip([Glow, Stars, Rays]))
        {
            emitter.Style = emitter.Style with { Size = size };
        }
    }
}

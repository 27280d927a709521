using Kestrova.Game.WeaponKit.Rifle;

namespace Kestrova.Game.WeaponFamilies.Scheme;

/// <summary>The five clips of a thrown case or round. Each flies it through the world, whatever its parent does, and removes it at its end.</summary>
static class Flights
{
    const float Seconds = 1.3f;
    const float Gravity = 27;

    /// <summary>How each flight differs: factors of the speed and of the spin, and degrees added to the heading.</summary>
    static readonly (float Speed, float Spin, float Veer)[] Paths =
        [(1, 1, 0), (0.88f, 1.3f, 9), (1.1f, 0.7f, -6), (0.94f, 0.85f, -11), (1.06f, 1.15f, 5)];

    public static int Count => Paths.Length;

    /// <param name="prefix">The clips' names are this and a number from 1 to 5.</param>
    public static ClipPlayer For(SceneObject thrown, string prefix, float speed, float heading, float spin)
    {
        Vector3 start = thrown.Position;
        thrown.Add(new bullet_des_script());
        return new(Paths.Select((path, i) =>
        {
            Vector2 velocity = Calc.Direction(heading + path.Veer) * speed * path.Speed;
            return new Clip($"{prefix}{i + 1}", Seconds)
                .Value(() => 0, time => Place(velocity, spin * path.Spin, time), Ease.Linear, (0, 0), (1, Seconds))
                .At(1, () => thrown.Send(nameof(bullet_des_script.UnistiME)));
        }))
        { Finishes = true };

        void Place(Vector2 velocity, float turning, float time)
        {
            Vector2 way = (velocity * time) - new Vector2(0, Gravity * time * time / 2);
            thrown.WorldTurn = turning * time;

            // A picture taken from a weapon's drawing lies off its object's origin, and must still tumble about its own middle.
            Vector2 middle = thrown.PointToWorld(thrown.TryGet<Sprite>()?.Area.Centre ?? Vector2.Zero) - thrown.Position.Flat();
            thrown.Position = start + new Vector3(way - middle, 0);
        }
    }
}

namespace Kestrova.Game.SpecialWeapons.MuzzleLoading;

/// <summary>A place and an angle in an object's space, so that a piece on its way there follows a gun that moves.</summary>
readonly record struct Waypoint(SceneObject Space, Vector2 At = default, float Turn = 0)
{
    /// <summary>The same place in another object's space.</summary>
    public Waypoint In(SceneObject other) =>
        new(other, other.PointToLocal(Space.PointToWorld(At)), Space.WorldTurn + Turn - other.WorldTurn);

    /// <summary>A clip that carries a piece from wherever it is through the waypoints. It ends at the last one.</summary>
    public static Clip Route(string name, SceneObject piece, params (float Seconds, Waypoint Place)[] stops)
    {
        float length = stops[^1].Seconds;
        Waypoint start = default;
        return new Clip(name, length).Toward(Depart, Carry, Ease.Linear, length);

        float Depart()
        {
            start = new(piece.Parent!, piece.LocalPosition.Flat(), piece.Turn);
            return 0;
        }

        void Carry(float seconds)
        {
            int next = 0;
            while (next < stops.Length - 1 && seconds > stops[next].Seconds)
            {
                next++;
            }

            var (left, last) = next == 0 ? (0, start) : stops[next - 1];
            float progress = Ease.Smooth.Of(Calc.Progress(left, stops[next].Seconds, seconds));
            Waypoint from = last.In(piece.Parent!), to = stops[next].Place.In(piece.Parent!);
            piece.LocalPosition = new(Calc.Mix(from.At, to.At, progress), piece.LocalPosition.Z);
            piece.Turn = Calc.Mix(from.Turn, to.Turn, progress);
        }
    }
}

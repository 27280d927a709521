using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.MuzzleLoading;

/// <summary>The line of a muzzle-loader's barrel, along which ball and ramrod go in.</summary>
/// <param name="gun">The object whose local coordinates are the drawing's, and that moves with the barrel.</param>
sealed class Bore(SceneObject gun, Artwork art)
{
    /// <summary>A ramming sound scrapes for this long before its knock.</summary>
    public const float StrokeSeconds = 0.17f;

    const float FirstStrokeSeconds = 0.24f;

    /// <summary>From the rod lining up on the ball until its tip is inside the muzzle.</summary>
    const float EnteringSeconds = 0.02f;

    /// <summary>How far the rod draws back to strike a ball that still sits in the mouth.</summary>
    const float Jab = 0.6f;

    /// <summary>Where a ball sticks until it is rammed.</summary>
    public Waypoint Mouth => Ahead(0.01f);

    float Depth => art.Anchor("muzzle").X - art.Anchor("seat").X;

    /// <summary>A place before the muzzle, or inside the barrel when the distance is negative.</summary>
    public Waypoint Ahead(float distance, float rise = 0, float turn = 0) =>
        new(gun, art.Anchor("muzzle") + new Vector2(distance, rise), turn);

    /// <summary>A clip in which the rod is drawn or picked up, rams, and is put away again.</summary>
    /// <param name="entering">Called as its tip enters the muzzle.</param>
    /// <param name="blows">The seconds at which it strikes the charge.</param>
    public Clip Ramming(string name, RigPart rod, float seconds, Action entering, params float[] blows)
    {
        float enters = blows[0] - FirstStrokeSeconds;
        return Ramming(name, rod, seconds, enters + EnteringSeconds, blows).At((enters + EnteringSeconds) / seconds, entering);
    }

    /// <summary>A clip in which the rod is drawn or picked up, rams, and is put away again.</summary>
    /// <param name="entered">When its tip is inside the muzzle, with the ball before it.</param>
    /// <param name="blows">
    /// The seconds at which it strikes: before it enters, the ball that sits in the mouth, to start it; after, the charge.
    /// </param>
    public Clip Ramming(string name, RigPart rod, float seconds, float entered, params float[] blows)
    {
        Waypoint clear = rod.Layer.Travel == Vector2.Zero ? Ahead(0.5f, -0.25f, -8) : new(rod.Mount, rod.Layer.Travel);
        Waypoint lined = Ahead(0.14f), backed = Ahead(0.14f + Jab), seat = Ahead(-Depth), lifted = Ahead(-Depth * 0.55f);
        float enters = entered - EnteringSeconds;
        float[] starting = [.. blows.Where(blow => blow < enters)], ramming = [.. blows.Where(blow => blow > enters)];
        float linesUp = starting.Length > 0 ? starting[0] - StrokeSeconds : enters, left = seconds - ramming[^1];
        (float, Waypoint)[] stops =
        [
            (linesUp * 0.72f, clear),
            .. starting.SelectMany(blow => new[] { (blow - StrokeSeconds, backed), (blow, lined) }),
            (enters, lined),
            (ramming[0], seat),
            .. ramming.Skip(1).SelectMany(blow => new[] { (blow - StrokeSeconds, lifted), (blow, seat) }),
            (ramming[^1] + (left * 0.4f), lined),
            (ramming[^1] + (left * 0.55f), clear),
            (seconds, new(rod.Mount)),
        ];
        return Waypoint.Route(name, rod.Object, stops);
    }
}

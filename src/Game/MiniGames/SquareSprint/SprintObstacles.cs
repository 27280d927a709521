/*
 * Builds the obstacles that square sprint reuses for the whole run. AddPool lists them by
 * difficulty, and Add lays out one from left to right by handing a running x through its pieces,
 * which attach their objects and return where they end. The controller draws from a stretch of the
 * array that moves with the score, so the order of the entries sets how hard the run gets. Names
 * matter too: the runner dies on what bears the name Deadly, and the controller looks up the
 * diamond by name.
 */
namespace Kestrova.Game.MiniGames.SquareSprint;

/// <summary>Assembles the pool of obstacles, each a short course of crystals, ice pillars and saws that begins at its origin.</summary>
static class SprintObstacles
{
    /// <summary>This far above the ground, clear of all else, each obstacle has a mark at its far end for the camera's sensor.</summary>
    public const float MarkHeight = 30;

    /// <summary>
    /// The rail has the lower order, so the blade is drawn over it.
    /// </summary>
    const int RailOrder = -2, SawOrder = -1;
    const float DiamondRadius = 0.6f;

    /// <summary>Adds itself to an obstacle with its left end at an x, and returns the x of its right end.</summary>
    delegate float Piece(SceneObject obstacle, float x);

    static Artwork Art => SquareSprintScene.Art;

    /// <summary>From the easiest to the hardest.</summary>
    public static SceneObject[] AddPool() =>
    [
        Add("Obstacle crystal", diamond: new(0.5f, 3), Crystals(1)),
        Add("Obstacle two crystals", diamond: new(1, 3), Crystals(2)),
        Add("Obstacle saw", diamond: new(0.8f, 3.1f), Saw(null)),
        Add("Pilar", diamond: new(3, 1.9f), Pillar("low-pillar")),
        Add("Obstacle high saw", diamond: new(2, 0.6f), Saw(SawMotion.moveLeftRightInMiddle)),
        Add("Obstacle three crystals", diamond: new(1.5f, 3.1f), Crystals(3)),
        Add("Obstacle sliding saw", diamond: new(2, 3.1f), Saw(SawMotion.moveLeftRight)),
        Add("Obstacle hopping saw", diamond: new(0.8f, 3.3f), Saw(SawMotion.moveUpDown)),
        Add("Obstacle two hops", diamond: new(5.5f, 0.6f), Crystals(2), Gap(7), Crystals(2)),
        Add("Pilar", diamond: new(8, 4.2f), Crystals(1), Pillar("low-pillar"), Crystals(4)),
        Add("Obstacle hop and duck", diamond: new(9, 0.6f), Crystals(2), Gap(4.5f), Saw(SawMotion.moveLeftRightInMiddle)),
        Add("Obstacle climbing saw", diamond: new(4, 0.6f), Saw(SawMotion.moveUpDownWholeScreen), Gap(3)),
        Add("Pilar", diamond: new(13, 5.4f), Pillar("low-pillar"), Crystals(3), Pillar("high-pillar"), Crystals(4)),
        Add("Obstacle three hops", diamond: new(9.5f, 3.2f), Crystals(3), Gap(5.6f), Saw(null), Gap(5.6f), Crystals(3)),
    ];

    /// <summary>
    /// The diamond's place is measured from the obstacle's origin on the ground, not from a piece,
    /// so it has to be adjusted by hand when the pieces change.
    /// </summary>
    static SceneObject Add(string name, Vector2 diamond, params Piece[] pieces)
    {
        // It stays inactive until GenerateNextObstacle gives it an x and switches it on.
        var obstacle = new SceneObject(name) { Y = SquareSprintScene.GroundY, Active = false };
        // The fold starts at 0 and builds as it goes: Gap(7) after crystals that end at x = 2
        // would start the next piece at 9. The last result is the obstacle's far end.
        float end = pieces.Aggregate(0f, (x, piece) => piece(obstacle, x));
        // The mark has to be a direct child, because the controller takes the parent of what its
        // sensor met as the obstacle to score and clear away.
        obstacle.AddChild("Mark", new(end, MarkHeight)).Add(Collider.Circle(0.1f)).TakesPointer = false;
        // As a sensor the gem is collected without stopping the runner. He switches it off, and
        // GenerateNextObstacle decides anew whether it shows.
        SceneObject gem = obstacle.AddChild(SquareSprintMain.DiamondName, diamond).With(Collider.Circle(DiamondRadius).AsSensor());
        // The picture is a child of its own, so the pulsing scale leaves the gem's collider at a
        // constant size.
        SceneObject look = gem.AddChild("look").With(new Sprite(ArcadeArt.Diamond));
        look.Add(ClipPlayer.Of(new Clip("glint", 1) { Loops = true }.Scale(look, Ease.Smooth, (0, 0.8f), (0.5f, 0.95f), (1, 0.8f))));
        return obstacle;
    }

    /// <summary>
    /// Adds no object. At the end of a course it moves the mark farther off, which delays both the
    /// score and the next obstacle.
    /// </summary>
    static Piece Gap(float width) => (_, x) => x + width;

    static Piece Crystals(int count) => (obstacle, x) =>
    {
        for (int i = 0; i < count; i++)
        {
            // Single and twin crystals alternate, starting with a single: a count of 3 gives
            // crystal, twin, crystal.
            Layer layer = Art[i % 2 == 0 ? "crystal" : "twin-crystal"];
            // The layer must carry a "deadly" box; without one, this throws while the pool is
            // built.
            Box box = layer.DataBox("deadly")!.Value;
            obstacle.AddChild(SquareSprintPlayer.Deadly, new(x, 0))
                .With(new Sprite(layer.Picture))
                .With(Collider.Polygon(box.Min, box.At(new(1, 0)), box.At(new(0.5f, 1))).AsSolid());
            // The next crystal starts at this layer's own "end" point, so the spacing follows the
            // artwork.
            x += RoomOf(layer);
        }

        return x;
    };

    /// <summary>Its top is safe, and its face bristles with crystals.</summary>
    static Piece Pillar(string name) => (obstacle, x) =>
    {
        Layer layer = Art[name];
        obstacle.AddChild("Pilar", new(x, 0)).With(new Sprite(layer.Picture)).With(Collider.Of(layer.DataBox("solid")!.Value).AsSolid());
        // The deadly part is a separate object since the runner tells death from footing by the
        // name of what he struck.
        obstacle.AddChild(SquareSprintPlayer.Deadly, new(x, 0)).Add(Collider.Of(layer.DataBox("deadly")!.Value).AsSolid());
        return x + RoomOf(layer);
    };

    /// <summary>
    /// Null gives a saw that stays on its mount.
    /// </summary>
    static Piece Saw(SawMotion? motion) => (obstacle, x) =>
    {
        Layer rail = motion?.Layer ?? Art["mount"];
        // The chain ends on the child, so the variable holds the deadly saw at the rail's pivot
        // and not the rail itself.
        SceneObject saw = obstacle.AddChild("rail", new(x, 0))
            .With(new Sprite(rail.Picture) { Order = RailOrder })
            .AddChild(SquareSprintPlayer.Deadly, rail.Pivot)
            .With(Collider.Circle(Art["blade"].DataBox("deadly")!.Value.Width / 2).AsSolid());
        if (motion is not null)
        {
            // The clip must bear the motion's State, the name by which SprintRotate starts it when
            // the obstacle is switched on.
            var slide = new Clip(motion.State, motion.Seconds) { Loops = true };
            // Halfway through the clip the saw is at the far end: with 2.2 seconds it gets there
            // after 1.1, and ends where it began, so the loop has no jump.
            saw.Add(new ClipPlayer(slide.Move(saw, Ease.Smooth, (0, rail.Pivot), (0.5f, rail.Pivot + rail.Travel), (1, rail.Pivot))));
        }

        // SprintRotate turns only this child, while the slide moves its parent and so carries
        // picture and collider together.
        SceneObject blade = saw.AddChild("blade").With(new Sprite(Art["blade"].Picture) { Order = SawOrder });
        saw.Add(new SprintRotate { rotatingTransform = blade, motion = motion });
        return x + RoomOf(rail);
    };

    static float RoomOf(Layer layer) => layer.DataPoint("end")!.Value.X;
}

/*
 * Creates the objects of the range's world and stores them in the LevelManagerScript that it is
 * given, which later moves, paints and switches them. Build makes the scenery holder and the
 * clouds, has AddTarget make the target and its magnifying camera, and ends with the aim and the
 * particles. SightSpot then runs each frame and follows the weapon's barrel in the magnified view.
 */
namespace Kestrova.Game.Range.Round;

/// <summary>Assembles the range's world: scenery, the precision target with its magnifying camera, and the aim marker.</summary>
public static class FieldBuilder
{
    public const string Faces = "range/faces";
    public const string Clouds = "range/clouds";

    /// <summary>The radius of the scoring zone on a target of scale 1.</summary>
    const float FaceRadius = 1.15f;

    public static void Build(LevelManagerScript range, Camera main)
    {
        range.sceneImage = AddScenery("sceneImage");
        // The holder is empty until Landscape.Paint gives it the layers of the chosen level.
        range.sceneImage.Active = false;
        range.cloudManager = AddClouds(AddScenery("cloudManager"));
        AddTarget(range);

        range.bulletMark = ShotEffects.Piece("hole");
        range.aimPos = new("aimPos");
        range.aim = new SceneObject("aim") { Active = false }.With(new Sprite(ShotEffects.Piece("marker")) { Order = DrawOrder.Marker });
        range.smokeParticles = new SceneObject("smokeParticles") { OnlySeenBy = main }.Add(ShotEffects.Smoke());
        range.starParticles = new SceneObject("starParticles") { OnlySeenBy = main }.Add(ShotEffects.Stars());
    }

    /// <summary>
    /// Landscape close-ups use the same scale and height, so the pieces line up. Children are
    /// scaled too: a cloud end at 14 lies at 9.8 in the world.
    /// </summary>
    static SceneObject AddScenery(string name) => new(name) { Scale = Landscape.Scale, Y = Landscape.Height };

    static CloudManagerScript AddClouds(SceneObject sky)
    {
        CloudManagerScript manager = sky.Add(new CloudManagerScript
        {
            bridgeColor = Colour.White,
            roadColor = Colour.Hex(0xfff0dc),
            desertColor = Colour.Hex(0xffe4cc, 0.85f),
            cloudSprites = [.. Artwork.Load(Clouds).Layers.Take(3).Select(layer => layer.Picture)],
            leftPosition = sky.AddChild("leftPosition", new(-14, 3.1f)),
            rightPosition = sky.AddChild("rightPosition", new(14, 3.5f)),
        });
        // StartCloud searches the pool until it finds an inactive cloud, so a pool smaller than
        // its limit of three could keep it searching forever.
        manager.clouds = [.. Enumerable.Range(0, 4).Select(_ =>
            sky.AddChild("cloud").With(new Sprite { Order = DrawOrder.Clouds }).Add(new CloudsScript(manager)))];
        // This has to follow the filling of the pool, as it switches off the clouds it finds
        // there, and StartCloud takes only inactive ones.
        manager.ClearSkies();
        return manager;
    }

    static void AddTarget(LevelManagerScript range)
    {
        var art = Artwork.Load(Faces);
        range.targetGraphics = Pictures("face-");
        range.bulletMarkGraphics = Pictures("mark-");

        SceneObject target = range.precisionTarget = new(PrecisionTargetScript.Name) { Active = false };
        // The circle and both drawings use FaceRadius, so they keep together when the target is
        // scaled: at scale 0.25 the radius is 0.2875.
        target.With(Collider.Circle(FaceRadius)).With(new PrecisionTargetScript()).Get<Collider>().TakesPointer = false;
        target.AddChild("stand").With(new Sprite(art["stand"].Picture)).Scale = FaceRadius;
        target.AddChild("face").With(new Sprite()).Scale = FaceRadius;

        Camera magnifier = range.precisionCamera = new SceneObject("precisionCamera")
            .Add(new Camera { IsInset = true, Background = Theme.Background });
        var spot = new SceneObject("sightSpot") { OnlySeenBy = magnifier };
        spot.With(new Sprite(ShotEffects.Piece("spot")) { Order = DrawOrder.Marker }).Add(new SightSpot(range));

        // The pictures keep the order of the drawing's layers, so reordering those changes the
        // indexes.
        Picture[] Pictures(string prefix) =>
            [.. art.Layers.Where(layer => layer.Name.StartsWith(prefix, StringComparison.Ordinal)).Select(layer => layer.Picture)];
    }

    /// <summary>Shows in the magnified view where the sights point, as the weapon itself would fill it.</summary>
    sealed class SightSpot(LevelManagerScript range) : Script
    {
        protected override void LateFrame()
        {
            // There is no weapon until TakeUpWeapon has made one, and gunScript is set along with
            // it.
            if (range.gun.Exists())
            {
                Owner.LocalPosition = range.gunScript.gunBarrel.Position;
                // The spot grows and shrinks with the camera's size, so it looks equally large at
                // each magnification.
                Owner.Scale = range.precisionCamera.Size;
            }
        }
    }
}

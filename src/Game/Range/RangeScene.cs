/*
 * Builds the range's objects around one LevelManagerScript. Build makes the camera and the manager
 * first, because the field and screen builders are handed the manager. The canvas comes next with
 * its wall, then the screens that share one ScreenFrames, and last the two parts that are built on
 * the canvas directly.
 */
using Kestrova.Game.App;
using Kestrova.Game.Look.Effects;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Range.Round;
using Kestrova.Game.Range.Screens;
using Kestrova.Game.Range.Targets;

namespace Kestrova.Game.Range;

/// <summary>Assembles the shooting range: its world, its menus and the screens of a round.</summary>
public static class RangeScene
{
    public const string Name = "5.Precision";

    public static SceneDefinition Definition => new(SceneIndex.Range, Name, Build)
    {
        Artwork =
        [
            FieldBuilder.Faces, FieldBuilder.Clouds, ShotEffects.Drawing, ShotParticles.Drawing, Cartridge.Drawing, TargetModes.Tiles,
        ],
    };

    static void Build()
    {
        Camera camera = new SceneObject("Main Camera") { LocalPosition = new(0, 0, -10) }.Add(new Camera());
        var manager = new SceneObject("LevelManager");
        // ClickAuido looks for a SoundSource on the manager's own object, so one is added there.
        // Falling cases have a source on a child, with its own volume.
        LevelManagerScript range = manager.With(new SoundSource()).Add(new LevelManagerScript
        {
            nextButtonAudio = InterfaceSounds.Click,
            bulletFallingSrc = manager.AddChild("bulletFallingSrc").Add(new SoundSource { Volume = 0.6f }),
            defaultScoreColor = Theme.Text,
        });
        FieldBuilder.Build(range, camera);

        SceneObject canvas = Canvas.Create("UI").With(new SoundSource());
        UIScript ui = canvas.Add(new UIScript());
        // ShowScreen switches this wall off for the round alone, which uncovers the world.
        range.SceneBG = canvas.AddWall().Owner;
        var frames = new ScreenFrames(canvas, range, ui);
        ModeMenuBuilder.Build(frames, range, ui);
        WeaponScreenBuilder.Build(frames, range, ui);
        LevelListBuilder.Build(frames, range);
        LevelCardBuilder.Build(frames, range, ui);
        RoundScreenBuilder.Build(frames, range);
        RoundOverBuilder.Build(canvas, range);
        SecondChanceBuilder.Build(canvas, range);
    }
}

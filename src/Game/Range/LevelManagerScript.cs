using Kestrova.Game.App;
using Kestrova.Game.Range.Targets;

namespace Kestrova.Game.Range;

/// <summary>The controller of the shooting range.</summary>
public sealed partial class LevelManagerScript : Script
{
    public static LevelManagerScript Instance = null!;

    /// <summary>A rewarded video is ready for the second chance.</summary>
    public static bool hasRewardVideo;

    /// <summary>The point that the aim marker follows.</summary>
    public SceneObject aimPos = null!;

    /// <summary>The aim marker.</summary>
    public SceneObject aim = null!;

    /// <summary>The burst that a target leaves when it dies.</summary>
    public Template particles = TargetModes.HitBurst;

    public int combo, score;

    /// <summary>Until the range's own screens stand, this is the way into a target mode.</summary>
    public void OpenGallery()
    {
        SceneObject gallery = TargetModes.All.First(mode => mode.Number == GameModeSelection.GameMode).Gallery.Spawn();
        foreach (ITargetSpawner spawner in gallery.GetAll<ITargetSpawner>().ToList())
        {
            spawner.StartSpawning();
        }
    }

    /// <summary>A kill raises the combo and scores its value times the combo; a <paramref name="cValue"/> of 0 ends the combo.</summary>
    public void ChangeComboAndScore(int cValue, int sValue)
    {
        combo = cValue == 0 ? 0 : Math.Min(combo + 1, 9);
        score += sValue * combo;
    }

    protected override void Created() => Instance = this;
}

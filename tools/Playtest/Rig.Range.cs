using Kestrova.Game.App;
using Kestrova.Game.Range;

namespace Kestrova.Playtest;

// The ways into the shooting range. In a target mode the aim follows the pointer or the stick, and Keys.Fire shoots.
public sealed partial class Rig
{
    /// <summary>A game that has gone through the range's menus into a round of a target mode, with the weapon ready.</summary>
    public static Rig OpenTargetMode(int mode, params string[] arguments)
    {
        Rig game = OpenScene(SceneIndex.Range, arguments);
        GameModeSelection.GameMode = mode;
        LevelManagerScript.Instance.OpenGallery();
        return game.Frames(1);
    }
}

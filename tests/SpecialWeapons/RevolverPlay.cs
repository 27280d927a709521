/*
 * Gives the revolver tests their handling steps as extension methods on Rig, each of which acts by
 * touch or by button, waits for the movement to end and returns the rig for chaining. Cylinder
 * turns the chambers into a short string and checks it against the pictures and counts on the way.
 */
using Kestrova.Game.SpecialWeapons.Revolver;
using Kestrova.Game.WeaponKit.Loading;

namespace Kestrova.Tests.SpecialWeapons;

/// <summary>The steps of handling a revolver, and a look into its cylinder.</summary>
static class RevolverPlay
{
    public const string Round = DragObjRev.RoundName, MoonClip = DragObjRev.MoonClipName, Drum = "drum";

    /// <summary>
    /// A toggle: one call opens the cylinder and the next closes it.
    /// </summary>
    public static Rig Latch(this Rig game, bool byButton = false) =>
        game.Tap(byButton ? "btn_gun_meny_3" : lockSC.ObjectName).WaitGameTime(0.3f);

    /// <summary>
    /// With a button, a piece other than Round counts as the moon clip.
    /// </summary>
    public static Rig Load(this Rig game, string piece, bool byButton = false) => byButton
        ? game.Tap(piece == Round ? "btn_gun_meny_5" : "btn_gun_meny_6").WaitGameTime(1.4f)
        : game.Drop(piece, LoosePiece.PortTag).WaitGameTime(0.6f);

    public static Rig Eject(this Rig game, bool byButton = false) =>
        game.Tap(byButton ? "btn_gun_meny_2" : gunempty.ObjectName).WaitGameTime(1.7f);

    /// <summary>
    /// The long wait after the button lets its interval between pulls run out; a second call would
    /// otherwise be ignored.
    /// </summary>
    public static Rig Pull(this Rig game, bool byButton = false) => byButton
        ? game.Hold("btn_gun_meny_1", 0.1f).WaitGameTime(2.1f)
        : game.Tap(trigerscript.ObjectName).WaitGameTime(0.45f);

    public static Rig Thumb(this Rig game) => game.Tap(backtriger.ObjectName).WaitGameTime(0.3f);

    public static int Heard(this Rig game, SoundClip sound) => game.Sounds.Count(heard => heard == sound);

    public static int Fallen(string picture) =>
        Scene.Objects.Where(item => item.Name == $"falling {picture}").Sum(item => item.Get<Emitter>().Emitted);

    /// <summary>A letter for each chamber: "-" empty, "L" live, "F" fired. Fails unless the pictures and the counts agree.</summary>
    public static string Cylinder(this Rig game)
    {
        IEnumerable<int> chambers = Enumerable.Range(0, guncontrol.bulletnumber);
        // The state number is an index into "-LF": 0 empty, 1 live, 2 fired.
        string states = string.Concat(chambers.Select(chamber => "-LF"[guncontrol.StateOf(chamber)]));
        Assert.Equal(states, string.Concat(chambers.Select(chamber => Pictured(chamber + 1))));
        // This count includes fired cases, the counter shows live rounds alone: "-LFF--" gives 3
        // and "1/6".
        Assert.Equal(states.Count(state => state != '-'), guncontrol.metakint);
        Assert.Equal($"{states.Count(state => state == 'L')}/{states.Length}", game.Counter);
        return states;

        // A fired chamber still shows its round and shell with a third picture on top. Other
        // combinations give "?", which matches no state and fails the comparison.
        char Pictured(int n) => (game.IsShown($"metak{n}"), game.IsShown($"shell{n}"), game.IsShown($"buletUsed{n}")) switch
        {
            (false, false, false) => '-',
            (true, true, false) => 'L',
            (true, true, true) => 'F',
            _ => '?',
        };
    }
}

/*
 * Checks that slow motion lowers the pitch of sounds whose parts set a pitch of their own. Each
 * entry of the table gives a row, the part that sounds, its pitch range at full speed, the clip
 * and the gesture that plays it. The test opens the row in slow motion, prepares the weapon where
 * needed, then listens to the stage while the gesture is made. The clip must be heard exactly
 * once, at a pitch inside the lowered range.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.SpecialWeapons.Musket;
using Kestrova.Game.SpecialWeapons.Revolver;
using Kestrova.Game.WeaponKit.Rifle;
using Kestrova.Game.Weapons;

namespace Kestrova.Tests.GunView;

/// <summary>Parts that tune a sound of their own: slow motion lowers it all the same.</summary>
public sealed class SlowMotionTests
{
    /// <summary>
    /// Pitch does not follow the speed itself: at speed 0.3 it is halved, so the moon clip's 0.8
    /// must be heard as 0.4.
    /// </summary>
    const float Speed = 0.3f, Lowered = 0.5f;

    /// <summary>
    /// The clips are functions because some, such as the refusals, are read from a part that exists
    /// only while its weapon is open.
    /// </summary>
    static readonly Dictionary<string, Tuned> Sounds = new()
    {
        ["revolver shot"] = new(Revolvers.RhinoRow, "cylinder controller", (0.95f, 1.05f), () => Revolvers.Rhino.Voice.Shot,
            game => game.Tap(trigerscript.ObjectName), Ready),
        ["revolver cocking"] = new(Revolvers.RhinoRow, backtriger.ObjectName, (1, 1), () => MechanismSounds.HammerCock,
            game => game.Tap(backtriger.ObjectName)),
        ["refused round"] = new(Revolvers.RhinoRow, DragObjRev.RoundName, (1.25f, 1.25f), () => Refusal(DragObjRev.RoundName),
            game => game.Tap(DragObjRev.RoundName)),
        ["refused moon clip"] = new(Revolvers.RhinoRow, DragObjRev.MoonClipName, (0.8f, 0.8f), () => Refusal(DragObjRev.MoonClipName),
            game => game.Tap(DragObjRev.MoonClipName)),
        ["percussion cap"] = new(33, DragCap.ObjectName, (1.35f, 1.35f), () => MechanismSounds.Cap,
            game => game.Tap(orozFlint.ObjectName).Tap("btn_gun_meny_7")),
        ["mode selector"] = new(14, "lock_2", (0.8f, 0.8f), () => MechanismSounds.Selector, game => game.Tap("btn_gun_meny_8")),
        ["stock"] = new(15, nameof(kundak), (0.96f, 0.96f), () => MechanismSounds.StockFold,
            game => game.Swipe(nameof(kundak), Direction.Right)),
        ["port cover"] = new(18, "PanelDown", (1.3f, 1.3f), () => MechanismSounds.CoverOpen, game => game.Tap(nameof(PanelUp))),
        ["slide stop"] = new(17, "slideRel", (1.18f, 1.18f), () => MechanismSounds.SlideStop, game => game.Tap("slideRel"), Empty),
        ["slide stop under the handle"] = new(17, "slideRel", (1.1f, 1.1f), () => MechanismSounds.SlideStop,
            game => game.Drag("rel_button", -3, 0), Empty),
    };

    /// <summary>
    /// The theory is given names alone, since xUnit cannot serialise delegates to list the cases
    /// one by one; the test looks the entry up.
    /// </summary>
    public static TheoryData<string> Names => [.. Sounds.Keys];

    [Theory, MemberData(nameof(Names))]
    public void Slow_motion_lowers_a_sound_that_its_part_tunes(string name)
    {
        Tuned sound = Sounds[name];
        using Rig game = Rig.OpenMenu().WithSpeed(Speed).ChooseWeapon(sound.Row);
        // Runs before the handler is attached, so that sounds of the preparation are not counted.
        sound.Before?.Invoke(game);
        List<float> heard = [];
        game.Stage.SoundPlayed += clip =>
        {
            if (clip == sound.Clip())
            {
                SoundSource[] sources = [.. Scene.Find(sound.Part).GetAll<SoundSource>()];
                // The event tells only the clip, so the pitch is read from the part: from the
                // source that holds the clip, or from its first source when none does.
                heard.Add((sources.FirstOrDefault(source => source.Clip == clip) ?? sources[0]).Pitch);
            }
        };
        sound.Play(game);
        game.WaitGameTime(0.8f);

        float pitch = Assert.Single(heard);
        // The revolver shot's 0.95 to 1.05 becomes 0.475 to 0.525, which an unlowered pitch
        // misses. Where least and most are equal, the pitch has to match exactly.
        Assert.InRange(pitch, sound.Own.Least * Lowered, sound.Own.Most * Lowered);
    }

    static void Ready(Rig game) => game.MakeReady();

    static SoundClip Refusal(string piece) => Scene.Find<DragObjRev>(piece).PatronOff;

    /// <summary>Fires until the slide stays back on the empty magazine.</summary>
    static void Empty(Rig game)
    {
        game.MakeReady();
        // The limit of ten ends the loop even if zadnjiMetak never turns true.
        for (int shot = 0; shot < 10 && !mguntrigger.zadnjiMetak; shot++)
        {
            game.Fire();
        }
    }

    /// <param name="Own">The least and the most pitch that the part gives the sound at full speed.</param>
    /// <param name="Before">What the weapon needs before the part can sound.</param>
    sealed record Tuned(
        int Row, string Part, (float Least, float Most) Own, Func<SoundClip> Clip, Action<Rig> Play, Action<Rig>? Before = null);
}

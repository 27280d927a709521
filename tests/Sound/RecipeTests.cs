/*
 * Measures the finished samples of the game's sounds: level, offset, start, ending, loop seam,
 * tuning and repeatability. Reflection collects the clips from static fields, and LoopClips
 * divides them into loops, whose end must join their start, and one-shots, which must die away.
 */
using System.Reflection;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.MiniGames;
using Kestrova.Platform.Sound;
using Kestrova.Platform.Sound.Synthesis;
using Xunit;

namespace Kestrova.Tests.Sound;

public sealed class RecipeTests
{
    /// <summary>
    /// A loop left out of this list falls to the one-shot test, which demands a silent ending.
    /// </summary>
    static readonly SoundClip[] LoopClips =
        [Music.Menu, MechanismSounds.MotorLoop, .. Ambience.All, .. Arcade.Games.Select(game => game.Music)];

    /// <summary>
    /// Reads public static fields, not properties. A field of a type not named in the switch yields
    /// nothing, so clips held in another kind of container would go unchecked without a failure.
    /// </summary>
    static IEnumerable<SoundClip> AllClips => typeof(Voices).Assembly.GetTypes()
        .Where(type => type.Namespace == typeof(Voices).Namespace || IsArcadeSounds(type))
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .SelectMany(member => member.GetValue(null) switch
        {
            SoundClip clip => [clip],
            SoundClip[] clips => clips,
            Voice voice => [voice.Shot, voice.Silenced],
            _ => [],
        });

    [Fact]
    public void Every_sound_is_audible_unclipped_and_centred() => Assert.All(AllClips, clip =>
    {
        Assert.True(clip.Samples.All(float.IsFinite));
        Assert.InRange(clip.Samples.Peak(), 0.1, 0.95);
        Assert.InRange(clip.Samples.Average(), -0.005, 0.005);
    });

    [Fact]
    public void Every_one_shot_starts_promptly_and_ends_in_silence() => Assert.All(AllClips.Except(LoopClips), clip =>
    {
        Assert.InRange(clip.Samples.Between(0, 0.03).Peak(), 0.001, 1);
        Assert.InRange(clip.Samples[^8..].Peak(), 0, 0.001);
    });

    [Fact]
    public void Every_loop_runs_into_its_start_without_a_click_or_a_gap() => Assert.All(LoopClips, clip =>
    {
        // The seam is the last two samples followed by the first two. Its bend is held against the
        // sharpest one in the 2000 samples on either side, so a rough sound may have a rougher
        // join.
        float[] before = clip.Samples[^2000..], after = clip.Samples[..2000], seam = [.. before[^2..], .. after[..2]];
        Assert.InRange(seam.SharpestBend(), 0, Math.Max(before.SharpestBend(), after.SharpestBend()));
        Assert.InRange(before.Peak() / after.Peak(), 0.2, 5);
    });

    [Fact]
    public void The_piano_is_in_tune() => Assert.All(Enumerable.Range(0, 13), key =>
    {
        float[] note = PianoSounds.Keys[key].Samples;
        // The correct pitch must win over neighbours a tenth of a semitone away; key 12 is tried
        // around 523.26 Hz, an octave above key 0.
        double[] semitonesOff = [-1, -0.1, 0, 0.1, 1];
        Assert.Equal(0, semitonesOff.MaxBy(off => note.Strength(Notes.Shift(261.63, key + off))));
    });

    [Fact]
    public void A_tuned_voice_is_its_own_and_the_same_in_every_run()
    {
        Assert.Equal(Voices.Rifle.Tuned("one").Shot.Samples, Voices.Rifle.Tuned("one").Shot.Samples);
        Assert.NotEqual(Voices.Rifle.Tuned("one").Shot.Samples, Voices.Rifle.Tuned("two").Shot.Samples);
    }

    static bool IsArcadeSounds(Type type) => type.Name.EndsWith("Sounds") && type.Namespace!.StartsWith(typeof(Arcade).Namespace!);
}

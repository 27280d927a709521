/*
 * Checks the mixer by rendering sound into an array and measuring it with the Listening
 * extensions. The tests share one tone of 500 Hz, 0.2 seconds long and 0.5 in amplitude, and
 * compare what comes out with these known values. Hear moves the mixer's time forward, so
 * successive calls yield consecutive stretches of the same sound.
 */
using Kestrova.Platform.Sound;
using Kestrova.Platform.Sound.Synthesis;
using Xunit;

namespace Kestrova.Tests.Sound;

public sealed class MixerTests
{
    readonly Mixer mixer = new();
    readonly SoundChannel channel = new();
    readonly SoundClip tone = new("tone", () => Tones.Sine(0.2, _ => 500).Gain(0.5).Samples.ToArray());

    /// <summary>
    /// Reads the samples once, so that the tone has been made before a test starts to mix.
    /// </summary>
    public MixerTests() => _ = tone.Samples;

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    [InlineData(1.6f)]
    public void Pitch_changes_frequency_and_length_together(float pitch)
    {
        channel.Pitch = pitch;
        mixer.Play(tone, channel);
        float[] heard = Hear(0.5);

        // A pitch of 1.6 gives 800 Hz for 0.125 seconds, a pitch of 0.5 gives 250 Hz for 0.4
        // seconds.
        double end = 0.2 / pitch;
        Assert.InRange(heard.Between(0.01, end).Strength(500 * pitch), 0.48, 0.52);
        Assert.Equal(0, heard.Between(end + 0.005, 0.5).Peak());
    }

    [Fact]
    public void A_loop_goes_round_pauses_and_stops_without_a_click()
    {
        channel.Pitch = 0.77f;
        mixer.Play(tone, channel, loop: true);
        float[] looping = Hear(1);
        mixer.Paused = true;
        float[] paused = Hear(0.1);
        mixer.Paused = false;
        float[] resumed = Hear(0.1);
        mixer.Stop(channel);
        float[] stopped = Hear(0.1);

        Assert.InRange(looping.Between(0.9, 1).Peak(), 0.49, 0.51);
        Assert.InRange(resumed.Peak(), 0.49, 0.51);
        // The first 20 milliseconds are left out, because pausing and stopping may fade the sound
        // instead of cutting it.
        Assert.Equal(0, paused.Between(0.02, 0.1).Peak());
        Assert.Equal(0, stopped.Between(0.02, 0.1).Peak());
        // Joined in playing order, so that a click at a seam between two stages is measured too.
        float[] all = [.. looping, .. paused, .. resumed, .. stopped];
        Assert.InRange(all.SharpestBend(), 0, 0.005);
    }

    [Fact]
    public void A_pile_of_sounds_is_turned_down_rather_than_clipped_and_spares_the_music()
    {
        mixer.Play(tone, channel, loop: true);
        // Asks for three times as many voices as the mixer allows, each on a channel of its own so
        // that none replaces another.
        for (int i = 0; i < Mixer.MaxVoices * 3; i++)
        {
            mixer.Play(tone, new SoundChannel());
        }

        float[] heard = Hear(1.2), pile = heard.Between(0.05, 0.15);
        Assert.InRange(pile.Peak(), 0.8, 0.99);
        // Clipping a 500 Hz sine would add its third harmonic at 1500 Hz, so near silence there
        // shows that the level was lowered instead.
        Assert.InRange(pile.Strength(1500), 0, 0.01);
        // The pile ends after 0.2 seconds, and by now the loop must be back at its full level.
        Assert.InRange(heard.Between(1.1, 1.2).Peak(), 0.49, 0.51);
    }

    float[] Hear(double seconds)
    {
        var heard = new float[Signal.CountOf(seconds)];
        // Mixes in blocks of at most 512 samples, the last one shorter when the length is no
        // multiple of that.
        for (int start = 0; start < heard.Length; start += 512)
        {
            mixer.Mix(heard.AsSpan(start, Math.Min(512, heard.Length - start)));
        }

        return heard;
    }
}

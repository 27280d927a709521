/*
 * Renders short written lines through Tune and measures the samples, to check where notes, holds
 * and rests fall and that malformed lines throw.
 */
using Kestrova.Platform.Sound.Synthesis;
using Xunit;

namespace Kestrova.Tests.Sound;

public sealed class TuneTests
{
    [Fact]
    public void A_line_is_played_as_written_and_repeats_through_its_bars()
    {
        // At 240 beats a minute a quarter lasts 0.25 s and a bar 1 s. In each bar A4 sounds to
        // 0.5, the dot rests to 0.75 and the chord fills the remainder. Zero reverb keeps tails
        // out of the rests.
        float[] heard = new Tune(beatsPerMinute: 240, bars: 3) { Reverb = 0 }
            .Play((hertz, seconds) => Tones.Sine(seconds, _ => hertz), "A4 - . | Bb3+F#5:1", step: Tune.Quarter, during: 1..)
            .Loop("test", decibels: -12).Samples;

        Assert.Equal(Signal.CountOf(3), heard.Length);
        // Bar 0 is silent because the line starts at bar 1.
        Assert.InRange(heard.Between(0.2, 0.99).Peak(), 0, 0.001);
        foreach (int bar in (int[])[1, 2])
        {
            Assert.InRange(heard.Between(bar + 0.25, bar + 0.5).Strength(440), 0.2, 1);
            Assert.InRange(heard.Between(bar + 0.6, bar + 0.74).Peak(), 0, 0.001);
            Assert.InRange(heard.Between(bar + 0.75, bar + 1).Strength(233.08), 0.2, 1);
            Assert.InRange(heard.Between(bar + 0.75, bar + 1).Strength(739.99), 0.2, 1);
        }
    }

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("Cx4")]
    [InlineData("C4:long")]
    [InlineData("- C4")]
    public void A_slip_of_the_pen_is_refused_at_once(string line) =>
        Assert.Throws<FormatException>(() => new Tune(120).Play(Instruments.Pluck, line));
}

using System.Globalization;

namespace Kestrova.Platform.Sound.Synthesis;

/// <summary>A piece of music in four-four time, written as lines of text. A line repeats until its bars are full.</summary>
/// <example><code>
/// static readonly SoundClip Theme = new Tune(beatsPerMinute: 120, bars: 4)
///     .Play(Instruments.Lead, "E5 - G5 . A5:4 | G5 E5 D5 . C5:4", echo: 0.25)
///     .Play(Instruments.Pad, "A3+C4+E4 | F3+A3+C4", step: Tune.Bar)
///     .Beat(Drums.Kick, "x... ..o. x... ....")
///     .Loop("theme");
/// </code></example>
public sealed class Tune(double beatsPerMinute, int bars = 1)
{
    /// <summary>Lengths of a step, in beats.</summary>
    public const double Bar = 4, Half = 2, Quarter = 1, Eighth = 0.5, Triplet = 1 / 3.0, Sixteenth = 0.25;

    readonly List<Func<Noise, Signal>> parts = [];

    /// <summary>How much of the hall is heard, from 0 to about 0.5.</summary>
    public double Reverb { get; init; } = 0.18;

    public double Seconds => SecondsOf(bars * Bar);

    /// <summary>Adds a line of notes.</summary>
    /// <param name="instrument">One of the <see cref="Instruments"/>, or your own.</param>
    /// <param name="line">
    /// A word a step: <c>C4</c> is a note, <c>C4+E4</c> a chord, <c>.</c> a rest, and <c>-</c> holds what came before.
    /// <c>C4:3</c> and <c>.:3</c> last three steps. Bar lines are for the eye only.
    /// </param>
    /// <param name="volume">Against the other lines.</param>
    /// <param name="step">The length of a step.</param>
    /// <param name="echo">The strength of a dotted-eighth echo.</param>
    /// <param name="during">The bars it plays in, counted from 0; all of them unless given.</param>
    public Tune Play(Instrument instrument, string line, double volume = 1, double step = Eighth, double echo = 0, Range? during = null)
    {
        var words = Parse(line);
        parts.Add(_ =>
        {
            var played = new Dictionary<(double, int), Signal>();
            Signal part = Signal.Silence(Seconds);
            foreach (var (word, time) in Repeat(words, word => word.Steps * step, during))
            {
                foreach (double hertz in word.Pitches)
                {
                    Signal note = played.GetValueOrDefault((hertz, word.Steps)) ?? instrument(hertz, SecondsOf(word.Steps * step));
                    part.Add(played[(hertz, word.Steps)] = note, volume, time);
                }
            }

            return echo > 0 ? part.Echo(SecondsOf(0.75), echo) : part;
        });
        return this;
    }

    /// <summary>Adds a drum, a letter a step: <c>x</c> is a hit, <c>o</c> a soft one, <c>.</c> a rest. Spaces and bar lines are for the eye.</summary>
    public Tune Beat(Func<Noise, Signal> drum, string line, double volume = 1, double step = Sixteenth, Range? during = null)
    {
        double[] hits = [.. line.Where(letter => letter is not (' ' or '|')).Select(letter => letter switch
        {
            'x' => 1,
            'o' => 0.45,
            '.' => 0,
            _ => throw new FormatException($"'{letter}' in \"{line}\" is none of x, o and a full stop."),
        })];
        parts.Add(noise =>
        {
            Signal part = Signal.Silence(Seconds);
            foreach (var (strength, time) in Repeat(hits, _ => step, during).Where(hit => hit.Item > 0))
            {
                part.Add(drum(noise), volume * strength * noise.Between(0.88, 1), time);
            }

            return part;
        });
        return this;
    }

    /// <summary>The tune as a seamless loop. The usual level leaves room for a game's effects.</summary>
    public SoundClip Loop(string name, double decibels = -23) => Recipe.Loop(name, decibels, noise => Render(noise, 2).Wrap(Seconds));

    /// <summary>The tune played once and left to ring out. End a short line with rests, or it repeats.</summary>
    public SoundClip Jingle(string name, double decibels = -18) => Recipe.OneShot(name, decibels, noise => Render(noise, 1.1));

    static List<(double[] Pitches, int Steps)> Parse(string line)
    {
        List<(double[] Pitches, int Steps)> words = [];
        foreach (string word in line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            string[] halves = word.Split(':', 2);
            int steps = halves.Length == 2 ? int.Parse(halves[1], CultureInfo.InvariantCulture) : 1;
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(steps, nameof(line));
            if (halves[0] == "-" && words.Count > 0)
            {
                words[^1] = (words[^1].Pitches, words[^1].Steps + steps);
            }
            else
            {
                words.Add((halves[0] == "." ? [] : [.. halves[0].Split('+').Select(Notes.Hertz)], steps));
            }
        }

        return words;
    }

    /// <summary>The items over and over, each with the second at which it starts.</summary>
    IEnumerable<(T Item, double Time)> Repeat<T>(IReadOnlyList<T> items, Func<T, double> beatsOf, Range? during)
    {
        const double Rounding = 1e-6;
        var (firstBar, barCount) = (during ?? Range.All).GetOffsetAndLength(bars);
        double beat = firstBar * Bar, end = ((firstBar + barCount) * Bar) - Rounding;
        for (int i = 0; beat < end && items.Count > 0; i = (i + 1) % items.Count)
        {
            yield return (items[i], SecondsOf(beat));
            beat += beatsOf(items[i]);
        }
    }

    Signal Render(Noise noise, double tail) =>
        parts.Aggregate(Signal.Silence(Seconds), (mix, part) => mix.Add(part(noise))).Reverb(tail, Reverb).HighPass(28);

    double SecondsOf(double beats) => beats * 60 / beatsPerMinute;
}

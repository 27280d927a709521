namespace Kestrova.Platform.Sound.Synthesis;

/// <summary>Pitches by name, in equal temperament.</summary>
public static class Notes
{
    /// <summary>The frequency of a note such as <c>A4</c> (440), <c>F#3</c> or <c>Bb2</c>.</summary>
    public static double Hertz(string note)
    {
        int semitone = note.Length is 2 or 3 && char.IsLetter(note[0]) ? "C D EF G A B".IndexOf(note[0], StringComparison.Ordinal) : -1;
        if (semitone < 0 || !char.IsAsciiDigit(note[^1]) || note[1..^1] is not ("" or "#" or "b"))
        {
            throw new FormatException($"\"{note}\" is not a note such as A4, F#3 or Bb2.");
        }

        semitone += note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return Shift(440, semitone - 9 + (12 * (note[^1] - '4')));
    }

    public static double Shift(double hertz, double semitones) => hertz * Math.Pow(2, semitones / 12);
}

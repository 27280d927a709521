using Kestrova.Platform.Sound;
using Kestrova.Platform.Sound.Synthesis;

namespace Kestrova.Game.Look.Sounds;

/// <summary>The menu's toy piano.</summary>
public static class PianoSounds
{
    /// <summary>Thirteen semitones upward from middle C: eight white keys and five black ones.</summary>
    public static readonly SoundClip[] Keys = [.. "C4 C#4 D4 D#4 E4 F4 F#4 G4 G#4 A4 A#4 B4 C5".Split(' ').Select(Key)];

    static SoundClip Key(string note) =>
        Recipe.OneShot($"piano {note}", -16, _ => Instruments.Piano(Notes.Hertz(note), 1.7).Reverb(0.7, 0.06));
}

using Kestrova.Platform.Sound;
using Kestrova.Platform.Sound.Synthesis;

namespace Kestrova.Game.Look.Sounds;

/// <summary>What a weapon sounds like when fired. Start from one of the <see cref="Voices"/> and call <see cref="Tuned"/>.</summary>
public sealed class Voice
{
    readonly Bang bang;

    internal Voice(string name, Bang bang, SoundClip caseFall)
    {
        this.bang = bang;
        Shot = Recipe.OneShot($"{name} shot", bang.Decibels, bang.Open);
        Silenced = Recipe.OneShot($"{name} silenced", bang.Decibels - 7, bang.Silenced);
        CaseFall = caseFall;
    }

    public SoundClip Shot { get; }

    public SoundClip Silenced { get; }

    /// <summary>Its spent case reaching the floor.</summary>
    public SoundClip CaseFall { get; }

    /// <summary>
    /// A relative of this voice. The name alone gives it a grain and a shade of pitch of its own;
    /// the factors, best kept between 0.8 and 1.25, move it further.
    /// </summary>
    public Voice Tuned(string name, double pitch = 1, double weight = 1, double tail = 1) => new(
        name,
        bang with
        {
            Pitch = bang.Pitch * pitch * new Noise(name).Between(0.94, 1.06),
            Size = Math.Clamp(bang.Size * weight, 0, 1.1),
            Tail = bang.Tail * tail,
        },
        CaseFall);

    /// <summary>Starts synthesising its clips in the background, so that the first shot is not late.</summary>
    public void Prepare()
    {
        Shot.Prepare();
        Silenced.Prepare();
        CaseFall.Prepare();
    }
}

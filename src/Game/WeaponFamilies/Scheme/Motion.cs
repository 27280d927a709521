using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponFamilies.Scheme;

/// <summary>A part's way out and back: one clip that also runs backward, or two clips.</summary>
/// <param name="Out">The speed on the way out.</param>
/// <param name="Back">The speed on the way back, without its sign.</param>
public sealed record Motion(string Clip, float Out = 1, float Back = 1)
{
    public Motion(string clip, string returnClip) : this(clip) => ReturnClip = returnClip;

    public string? ReturnClip { get; }

    public void Go(ClipPlayer player) => Play(player, Clip, Out);

    public void Return(ClipPlayer player) => Play(player, ReturnClip ?? Clip, ReturnClip is null ? -Back : Back);

    /// <summary>As <see cref="Go"/>, but a single clip jumps back to its start instead of gliding there from where the part is.</summary>
    public void GoAfresh(ClipPlayer player) => player.Play(Clip, Out, from: 0);

    /// <param name="seconds">The length of the way out at speed 1, and of the way back unless that is given.</param>
    /// <param name="again">
    /// Where a part that is already out starts when it goes out once more. A single clip always starts from the beginning.
    /// </param>
    public Clip[] ClipsFor(RigPart part, float seconds, float? returnSeconds = null, float? again = null) => ReturnClip is null
        ? [part.Stroke(Clip, seconds, ease: Ease.Linear)]
        : [GoClip(part, seconds, again), part.To(ReturnClip, 0, returnSeconds ?? seconds, Ease.Smooth)];

    Clip GoClip(RigPart part, float seconds, float? again) =>
        again is { } start ? part.Again(Clip, 1, seconds, start) : part.To(Clip, 1, seconds, Ease.Smooth);

    void Play(ClipPlayer player, string name, float speed)
    {
        // A clip of its own starts from wherever the part is, and needs no fade.
        if (ReturnClip is null)
        {
            player.CrossFade(name, speed, from: speed < 0 ? 1 : 0);
        }
        else
        {
            player.Play(name, speed, from: 0);
        }
    }
}

/// <summary>The angle that a weapon leans to under handling, and the fraction of the way that it turns in each frame.</summary>
public readonly record struct Lean(float Degrees, float Factor = 0.09f);

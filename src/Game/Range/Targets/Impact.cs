using System.Globalization;
using Kestrova.Game.Look;

namespace Kestrova.Game.Range.Targets;

/// <summary>How one kind of target sounds when it is hit, and what is left of it after a kill.</summary>
public sealed record Impact(SoundClip Hit, SoundClip Kill, params IReadOnlyList<ParticleStyle> Remains)
{
    /// <summary>Over the targets and their bullet marks, and still behind the scenery that hides them.</summary>
    internal const int Order = 3;
    const int PointsOrder = 50;

    /// <summary>Adds the remains and the points won to a kill's burst.</summary>
    public void ShowKill(SceneObject burst, int points)
    {
        Scatter(burst, Remains);

        SceneObject note = burst.AddChild("points");
        string text = string.Create(CultureInfo.InvariantCulture, $"+{points}");
        note.Add(new Label(text, 0.6f) { Weight = Weight.Bold, Colour = Theme.Text, Outline = Theme.Ink, Order = PointsOrder });
        note.Add(ClipPlayer.Of(new Clip("Float", 1)
            .Move(note, Ease.Out, (0, new(0, 0.4f)), (1, new(0, 1.3f)))
            .Scale(note, Ease.Overshoot, (0, 0.5f), (0.2f, 1))
            .Fade(note, Ease.In, (0.6f, 1), (1, 0))));
    }

    internal static void Scatter(SceneObject at, params IReadOnlyList<ParticleStyle> styles)
    {
        foreach (ParticleStyle style in styles)
        {
            at.Add(new Emitter(style) { PlaysAtOnce = true, Order = Order });
        }
    }
}

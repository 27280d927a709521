/*
 * Folds or unfolds the stock by tool button or swipe; Move sets the clip, the pitch and buttOut,
 * and its callers then play the sound.
 */
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

/// <summary>"Stock": a folding or sliding butt. It starts unfolded.</summary>
public sealed class kundak : WeaponPart
{
    const float EndStopPitch = 1.8f;

    /// <summary>The stock is unfolded.</summary>
    public bool buttOut { get; private set; } = true;

    /// <summary>The message of tool button 7.</summary>
    public void StaviKapislu()
    {
        Move(unfold: !buttOut);
        Audio.Play();
    }

    protected override void Pressed() => BeginSwipe();

    protected override void Released()
    {
        Swipe swipe = EndSwipe();
        if (swipe.Right() || swipe.Left())
        {
            Move(unfold: swipe.Left());
        }

        // A slanting swipe may pass both tests, and this one sees the stock as the first left it:
        // right folds it, then down unfolds it again.
        if (swipe.Down(0.87f))
        {
            Move(unfold: !buttOut);
        }

        Audio.Play();
    }

    void Move(bool unfold)
    {
        if (unfold == buttOut)
        {
            Tune(EndStopPitch);
            return;
        }

        // Folding runs the clip forward from 0, unfolding backward from 1.
        Clips.CrossFade("buttAnimIn", unfold ? -1 : 1, from: unfold ? 1 : 0);
        Tune(unfold ? 1.1f : 0.96f);
        buttOut = unfold;
    }
}

/*
 * Keeps the fire mode in static flags, of which mguntrigger reads two and auto as a press begins,
 * to start a burst or automatic fire. Swipes go through TowardAutomatic or TowardSingle, one mode
 * at a time, and stop at either end. The tool button goes round instead, from automatic straight
 * back to single.
 */
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

/// <summary>The mode selector, on "lock_2": single shots, a two-round burst or automatic fire.</summary>
public sealed class lock_script_kriss_2 : WeaponPart
{
    const float MovePitch = 0.8f;
    const float EndStopPitch = 1.2f;
    const float NoModePitch = 0.85f;

    public static bool one = true, two, auto;

    /// <summary>A fourth mode that some triggers ask about; it is never set.</summary>
    public static bool round;

    /// <summary>The message of tool button 8: on to the next mode.</summary>
    public void DodajBarut()
    {
        Tune(MovePitch);
        if (auto)
        {
            Move("double_single", (true, false, false));
            Audio.Play();
        }
        else if (one || two)
        {
            TowardAutomatic();
        }
    }

    protected override void ResetStatics() => (one, two, auto, round) = (true, false, false, false);

    protected override void Pressed()
    {
        Tune(MovePitch);
        BeginSwipe();
        // While this is set, mguntrigger.HeldOver returns early, so a finger resting on the
        // selector starts no pull.
        swipeHoriz.prstDole = true;
    }

    protected override void Released()
    {
        swipeHoriz.prstDole = false;
        Swipe swipe = EndSwipe();
        if (swipe.Right() && !one)
        {
            TowardAutomatic();
        }

        if (swipe.Up(0.8f))
        {
            TowardSingle();
        }

        // One swipe may pass several tests, each acting on the mode the last one left: up and left
        // together take automatic to burst, then to single.
        if (swipe.Left())
        {
            TowardSingle();
        }

        if (swipe.Down(0.88f))
        {
            TowardAutomatic();
        }
    }

    void TowardAutomatic()
    {
        if (one)
        {
            Move("single_double", (false, true, false));
        }
        else if (two)
        {
            Move("double_auto", (false, false, true));
        }
        else
        {
            Tune(auto ? EndStopPitch : NoModePitch);
        }

        Audio.Play();
    }

    void TowardSingle()
    {
        if (auto)
        {
            Move("auto_double", (false, true, false));
        }
        else if (two)
        {
            Move("double_single", (true, false, false));
        }
        else
        {
            Tune(one ? EndStopPitch : NoModePitch);
        }

        Audio.Play();
    }

    void Move(string clip, (bool Single, bool Burst, bool Automatic) mode)
    {
        // The three flags change together, so that a move leaves exactly one of them set.
        Clips.Play(clip);
        (one, two, auto) = mode;
    }
}

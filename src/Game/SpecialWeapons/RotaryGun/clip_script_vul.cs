using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.RotaryGun;

/// <summary>The rotary gun's ammunition box, on "clip_full". A swipe up attaches it, and a swipe down takes it off.</summary>
public sealed class clip_script_vul : WeaponPart
{
    const float SwipeBound = 0.94f;

    /// <summary>The box is attached.</summary>
    public static bool clip;

    /// <summary>The box goes on; it comes off; it refuses.</summary>
    public SoundClip clip_in = MechanismSounds.BeltBoxIn, clip_out = MechanismSounds.BeltBoxOut, locked = MechanismSounds.Trigger;

    /// <summary>This press came from the tool button, and so is no swipe.</summary>
    bool OnClick;

    bullets_vul Counter => field ??= Find<bullets_vul>(RoundCounter.ObjectName);

    /// <summary>Takes the box off if it is attached, and attaches it if not.</summary>
    public void SarzerF()
    {
        OnClick = true;
        Move(attach: !clip);
    }

    protected override void ResetStatics() => clip = false;

    protected override void SwitchedOn() => Counter.KeepOneRoundIfUnlimited();

    protected override void FirstFrame() => Counter.KeepOneRoundIfUnlimited();

    protected override void Pressed()
    {
        if (OnClick)
        {
            SarzerF();
        }
        else
        {
            BeginSwipe();
        }
    }

    protected override void Released()
    {
        Swipe swipe = EndSwipe();
        if (!OnClick && (swipe.Up(SwipeBound) || swipe.Down(SwipeBound)))
        {
            Move(attach: swipe.Up(SwipeBound));
        }

        OnClick = false;
    }

    void Move(bool attach)
    {
        if (attach == clip)
        {
            Audio.PlayOnce(locked);
            return;
        }

        clip = attach;
        Clips.Play(attach ? "clip_up" : "clip_down");
        Audio.PlayOnce(attach ? clip_in : clip_out);
        if (attach)
        {
            Counter.Refill();
        }
        else
        {
            PaceAds(ref trigger_script_vul.P, bullets_vul.max_bullets);
            Counter.set_bulets(0);
            Counter.KeepOneRoundIfUnlimited();
        }
    }
}

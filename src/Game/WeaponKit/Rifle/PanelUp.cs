using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

/// <summary>The ejection-port cover. A tap opens or closes it; a shot throws it open.</summary>
public sealed class PanelUp : WeaponPart
{
    const string OpenCover = "PanelDown";
    const float CoverPitch = 1.3f;

    /// <summary>The cover stands open.</summary>
    public static bool panelOpen;

    public SoundClip on = MechanismSounds.CoverOpen;

    SoundSource aud => Find<SoundSource>(OpenCover);

    public void Show(bool open)
    {
        panelOpen = open;
        Show(OpenCover, open);
        Show(nameof(PanelUp), !open);
    }

    protected override void ResetStatics() => panelOpen = false;

    protected override void FirstFrame() => Show(open: false);

    protected override void Pressed()
    {
        Show(open: !panelOpen);
        aud.Pitch = CoverPitch * PitchRule.Present;
        aud.PlayOnce(on);
    }
}

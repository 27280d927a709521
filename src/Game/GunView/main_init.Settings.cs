using Kestrova.Game.App;

namespace Kestrova.Game.GunView;

// What the settings do to the view: background, ambient sound, weather, speed, ammunition and the mirror.
public sealed partial class main_init
{
    const float DefaultSlider = 100;
    const float FullSpeedSlider = 20;
    const float SlowMotionBelow = 0.55f;
    const int QuietLoop = 1;
    const float QuietLoopVolume = 0.3f;

    /// <summary>The ambient loops.</summary>
    public IReadOnlyList<SoundClip> Sound_Effects = [];

    /// <summary>The screen's particle groups: three that the settings switch, then the falling cases and the money.</summary>
    public IReadOnlyList<SceneObject> Particle_Media_Effect = [];
    public Sprite Background = null!;

    readonly PitchRule pitch = new();
    SoundSource[] source_Sound_Effects = [];

    /// <summary>Applies the stored settings. The settings panel sends this when it closes.</summary>
    public void init_obj_after_settings()
    {
        bool[] switches = checkKontrole_b = Switches.Load();
        Camera.Main.Background = Colour.Black;
        Background.Picture = switches[Switches.FirstBackground] ? GunViewArt.Background("blur")
            : switches[Switches.SecondBackground] ? GunViewArt.Background("blur2")
            : null;
        PlayAmbience(switches);
        Device.Store.SetInt("canUseFlash", switches[Switches.FlashAllowed] ? 1 : 0);
        Switches.Store(switches);

        Clock.Scale = Math.Min(Device.Store.GetFloat(StoredKeys.Speed, DefaultSlider) / FullSpeedSlider, 1);
        shakeRotate.slowMotion = switches[Switches.SlowMotion] = Clock.Scale < SlowMotionBelow;
        slowdown();
        for (int group = 0; group < Switches.ParticleGroups.Length; group++)
        {
            Particle_Media_Effect[group].Active = switches[Switches.ParticleGroups[group]];
        }

        _unlimitAmmo = switches[Switches.UnlimitedAmmo];
        Start(FollowUp());
    }

    /// <inheritdoc cref="PitchRule.slowdown"/>
    public void slowdown() => pitch.slowdown();

    void PlayAmbience(bool[] switches)
    {
        source_Sound_Effects[QuietLoop].Volume = QuietLoopVolume;
        for (int loop = 0; loop < source_Sound_Effects.Length; loop++)
        {
            if (switches[Switches.AmbientLoops[loop]])
            {
                source_Sound_Effects[loop].Play();
            }
            else
            {
                source_Sound_Effects[loop].Stop();
            }
        }
    }

    Sequence FollowUp()
    {
        yield return Wait.EndOfFrame;
        mirror.mirorBool = checkKontrole_b[Switches.Mirrored];
        checkMirror();
        yield return Wait.Seconds(0.2f);
        slowdown();
    }
}

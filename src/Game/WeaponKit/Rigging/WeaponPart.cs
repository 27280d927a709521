using Kestrova.Game.GunView;
using Kestrova.Game.Look.Effects;

namespace Kestrova.Game.WeaponKit.Rigging;

/// <summary>A script on a part of a weapon, with what such scripts have in common.</summary>
public abstract class WeaponPart : Script
{
    Vector2 firstPressPos;

    /// <summary>The game time before which a held trigger does nothing.</summary>
    float nextFire;

    /// <summary>The part's own sound source.</summary>
    protected SoundSource Audio => field ??= Owner.Get<SoundSource>();

    protected ClipPlayer Clips => field ??= Owner.Get<ClipPlayer>();

    protected StateMachine States => field ??= Owner.Get<StateMachine>();

    protected PitchRule Pitch => field ??= new();

    /// <summary>The weapon's "MasterParent".</summary>
    protected SceneObject Master => field ??= MasterAbove(Owner);

    /// <summary>Sets the angle that the weapon leans to, and the fraction of the way that it turns in each frame.</summary>
    protected static void Tilt(float degrees, float factor) => shakeRotate.Tilt(degrees, factor);

    /// <summary>Counts the shot, and gives its vibration and light.</summary>
    protected static void ShotFeedback() => _initScript_globalVar.a_PucajnEfekti();

    /// <summary>Asks for an interstitial once four loads have been fired, and starts the count again. Tells whether it asked.</summary>
    protected static bool PaceAds(ref int shots, int capacity)
    {
        const int LoadsBetweenAds = 4;
        bool due = shots >= LoadsBetweenAds * capacity;
        if (due)
        {
            main_init.SarzerReklama();
            shots = 0;
        }

        return due;
    }

    /// <summary>Cross-fades to the whole of a clip: from its start at a positive speed, from its end at a negative one.</summary>
    protected static void Sweep(ClipPlayer player, string clip, float speed) => player.CrossFade(clip, speed, from: speed < 0 ? 1 : 0);

    /// <summary>
    /// Puts the class's statics to their start values. It runs when the weapon is made and again when it is destroyed,
    /// so that nothing is left over for the next weapon, which may read them without having this part.
    /// </summary>
    protected virtual void ResetStatics() { }

    protected sealed override void Created() => ResetStatics();

    protected sealed override void Destroyed() => ResetStatics();

    /// <summary>
    /// For a trigger to ask in every frame of a press: true once in every interval, while the fire input is held.
    /// The next step comes in the first frame that is at least the interval later: an interval of a whole number of frames
    /// takes exactly that many, and none is ever cut short.
    /// </summary>
    protected bool TakeFireStep(float interval)
    {
        bool due = (Pointer.Held || Keys.Fire.Held) && Clock.Now > nextFire;
        if (due)
        {
            nextFire = Clock.Now + ToFrameBoundary(interval);
        }

        return due;
    }

    /// <summary>
    /// The game time is a float, so a whole number of frames added to it lands just before or just after the frame it means.
    /// Half a frame short of that frame, the interval ends safely between two frames.
    /// </summary>
    static float ToFrameBoundary(float interval)
    {
        // A thousandth of a frame over a whole number of frames is that number, written in decimals.
        const float Hair = 1e-3f;
        float frame = Clock.Delta;
        return frame > 0 ? (MathF.Ceiling((interval / frame) - Hair) - 0.5f) * frame : interval;
    }

    /// <summary>An object of this weapon, active or not.</summary>
    protected SceneObject Find(string name) => Master.Child(name);

    protected T Find<T>(string name) where T : class => Find(name).Get<T>();

    protected SceneObject? TryFind(string name) => Master.TryChild(name);

    protected void Show(string sprite, bool shown) => Find<Sprite>(sprite).Enabled = shown;

    protected void Emit(string emitter, int count = 1) => Find<Emitter>(emitter).Emit(count);

    protected void PlayEffect(string effect) => Find<Effect>(effect).Play();

    /// <summary>Plays a clip of "MasterParent" from its start.</summary>
    protected void PlayRecoil(string clip, float speed = 1) => Master.Get<ClipPlayer>().Play(clip, speed, from: 0);

    /// <summary>As <see cref="PlayRecoil"/>, but the clip glides in from wherever the last shot left the weapon.</summary>
    protected void FadeInRecoil(string clip) => Master.Get<ClipPlayer>().CrossFade(clip, from: 0);

    /// <summary>Sets the pitch of the part's sounds. Slow motion still lowers them.</summary>
    protected void Tune(float pitch) => Audio.Pitch = pitch * PitchRule.Present;

    /// <summary>Sets the source's volume, which then stays, and plays a sound on it.</summary>
    protected void PlayAtVolume(SoundClip sound, float volume)
    {
        Audio.Volume = volume;
        Audio.PlayOnce(sound);
    }

    /// <summary>Plays the source's own sound at a pitch, which then stays.</summary>
    protected void PlayAtPitch(float pitch)
    {
        Audio.Pitch = pitch;
        Audio.Play();
    }

    /// <summary>Plays a sound once for each condition that holds, all together.</summary>
    protected void PlayForEach(SoundClip sound, params ReadOnlySpan<bool> conditions)
    {
        for (int left = conditions.Count(true); left > 0; left--)
        {
            Audio.PlayOnce(sound);
        }
    }

    protected void BeginSwipe() => firstPressPos = Pointer.Position;

    /// <summary>The way from <see cref="BeginSwipe"/> to the pointer.</summary>
    protected Swipe EndSwipe() => new((Pointer.Position - firstPressPos).Unit());

    static SceneObject MasterAbove(SceneObject item) =>
        item.Name == WeaponRig.MasterName || item.Parent is null ? item : MasterAbove(item.Parent);
}

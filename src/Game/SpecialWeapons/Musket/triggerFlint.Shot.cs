/*
 * Plays out a shot once Pull has found that the gun can fire, and clears what the shot used up.
 * WaitAnim sets the pace and calls Discharge, which empties the barrel, drops the hammer and
 * starts the sequence that removes the cap. The two sequences then run side by side, and the
 * second ends the shot by clearing animRun. SpendCap also serves a pull that only pops the cap.
 */
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.SpecialWeapons.Musket;

// The shot, and what its clips may call.
public sealed partial class triggerFlint
{
    /// <summary>What a ball may be heard to strike.</summary>
    public SoundClip[] ZombieHit = [ArcadeSounds.Splat, ArcadeSounds.Thwack], ZombieAct = [TargetSounds.Groan];
    public SoundClip[] Glass = [ArcadeSounds.Shatter];

    /// <summary>
    /// The recoil clip calls this as it starts, 0.11 seconds after the pull.
    /// </summary>
    public void SmokeEndAnim() => Emit("Smoke", 40);

    /// <summary>"The sound of the shot".</summary>
    public void ZvukPucnja() => PlayAtVolume(GunShot, 1);

    public void ZombieEff()
    {
        After(0.25f, () => PlayImpact(ZombieHit));
        After(0.35f, () => Audio.PlayOnce(AnyOf(ZombieAct)));
    }

    public void GlassEff() => After(0.15f, () => PlayImpact(Glass));

    static SoundClip AnyOf(SoundClip[] sounds) => sounds[Dice.Below(0, sounds.Length)];

    void PlayImpact(SoundClip[] sounds)
    {
        Audio.Pitch = Dice.Between(0.97f, 1.05f);
        PlayAtVolume(AnyOf(sounds), 1);
    }

    Sequence WaitAnim()
    {
        animRun = true;
        yield return Wait.Seconds(0.05f);
        Discharge();
        yield return Wait.Seconds(0.06f);
        Find<ClipPlayer>(RecoilObject).Play("MusketRecoil", from: 0);
        yield return Wait.Seconds(0.29f);
        // A finger still on the trigger keeps it back; Released plays this clip later.
        if (!pressed)
        {
            Clips.Play("Okidac_fwd");
        }

        yield return Wait.Seconds(0.3f);
        PaceAds(ref P, capacity: main_init._unlimitAmmo ? 2 : 1);
    }

    void Discharge()
    {
        PlayEffect("eff_pucaj");
        ShotFeedback();
        P++;
        sipkaFlint.rodRammed = DragBall.zrnoIn = DragBarut.powdered = false;
        DropHammer();
        TripTrigger();
        SpendCap();
        ZvukPucnja();
    }

    void SpendCap()
    {
        DragCap.capOn = false;
        Start(lskjuciKapislu());
    }

    /// <summary>"Switch the cap off": the spent cap goes, the gun settles, and a new cap and ball are laid out.</summary>
    Sequence lskjuciKapislu()
    {
        Kapisla.Vanish();
        yield return Wait.Seconds(0.35f);
        (fired, animRun) = (true, false);
        Find<ClipPlayer>(RecoilObject).Play("RifleIdle");
        yield return Wait.Seconds(0.4f);
        MetakZrno.LayOut("zrnoSpawn");
        // SpendCap cleared capOn before the waits, so if it is true now, a cap has been seated
        // meanwhile and must stay there.
        if (!DragCap.capOn)
        {
            Kapisla.LayOut("capSpawn");
        }
    }
}

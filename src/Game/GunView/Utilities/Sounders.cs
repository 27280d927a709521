using System.Globalization;

namespace Kestrova.Game.GunView;

/// <summary>"Rifle cases": a spent case that sounds the shot and flies off along one of five paths.</summary>
public sealed class CaureRif : Script
{
    public const int PathCount = 5;

    protected override void FirstFrame()
    {
        Owner.Child("ShellSprite").Get<Sprite>().Enabled = true;
        Scene.Find<SoundSource>(testEff.SoundObject).Play();
        string path = Dice.Roll(1, PathCount).ToString(CultureInfo.InvariantCulture);
        Log.Line(path);
        Owner.Get<ClipPlayer>().Play("m16_shell_anim_" + path);
    }
}

/// <summary>Plays the scene's shot on request.</summary>
public sealed class testEff : Script
{
    public const string SoundObject = "SoundObj";

    SoundSource Gunshot = null!;

    /// <summary>"Shot."</summary>
    public void Pucanj() => Gunshot.Play();

    protected override void FirstFrame() => Gunshot = Scene.Find<SoundSource>(SoundObject);
}

/// <summary>Plays either of two sounds for a promo's animation, and can switch the promos off.</summary>
public sealed class ZSound : Script
{
    const float Volume = 0.7f;

    public required SoundClip Anim_1, Anim_2;
    public required SoundSource _audioSrc;
    public float pitch1 = 1, pitch2 = 1;
    public SceneObject[] Promos = [];

    public void ZSoundClick1() => Play(Anim_1, pitch1);

    public void ZSoundClick2() => Play(Anim_2, pitch2);

    public void TurnOffPromo() => Array.ForEach(Promos, promo => promo.Active = false);

    void Play(SoundClip clip, float pitch)
    {
        (_audioSrc.Clip, _audioSrc.Volume, _audioSrc.Pitch) = (clip, Volume, pitch);
        _audioSrc.Play();
    }
}

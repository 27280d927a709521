using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.App;

/// <summary>The piano's sound. "Zvuk" is "sound": there is one for each key, from the lowest up.</summary>
public sealed class PianoSnd(SoundSource snd) : Script
{
    /// <summary>"Tone": the keys' notes.</summary>
    readonly SoundClip[] Ton = PianoSounds.Keys;

    public Action[] AllKeys => [Zvuk1, Zvuk2, Zvuk3, Zvuk4, Zvuk5, Zvuk6, Zvuk7, Zvuk8, Zvuk9, Zvuk10, Zvuk11, Zvuk12, Zvuk13];

    public void Zvuk1() => snd.PlayOnce(Ton[0]);

    public void Zvuk2() => snd.PlayOnce(Ton[1]);

    public void Zvuk3() => snd.PlayOnce(Ton[2]);

    public void Zvuk4() => snd.PlayOnce(Ton[3]);

    public void Zvuk5() => snd.PlayOnce(Ton[4]);

    public void Zvuk6() => snd.PlayOnce(Ton[5]);

    public void Zvuk7() => snd.PlayOnce(Ton[6]);

    public void Zvuk8() => snd.PlayOnce(Ton[7]);

    public void Zvuk9() => snd.PlayOnce(Ton[8]);

    public void Zvuk10() => snd.PlayOnce(Ton[9]);

    public void Zvuk11() => snd.PlayOnce(Ton[10]);

    public void Zvuk12() => snd.PlayOnce(Ton[11]);

    public void Zvuk13() => snd.PlayOnce(Ton[12]);
}

/// <summary>A key sounds as it goes down, not when it is let go as a button would.</summary>
public sealed class PianoKey(Action struck) : Control
{
    protected override void Pressed()
    {
        base.Pressed();
        struck();
    }
}

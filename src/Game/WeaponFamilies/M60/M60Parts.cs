using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponFamilies.M60;

/// <summary>The round counter.</summary>
public sealed class bullets_m60 : RoundCounter<M60Family>;

/// <summary>The ammunition box. From its first seating on, it sounds a little higher.</summary>
public sealed class clip_script_m60 : Magazine<M60Family>
{
    protected override void SoundSeating()
    {
        Audio.Clip = clip_in;
        Tune(1.1f);
        Audio.Play();
    }
}

/// <summary>The charging handle, which sounds low.</summary>
public sealed class reload_script_m60 : ChargingHandle<M60Family>
{
    protected override void FirstFrame() => Tune(0.8f);
}

/// <summary>The trigger. The first step of a press only pulls it, so a short tap fires nothing.</summary>
public sealed class trigger_script_m60 : Trigger<M60Family>
{
    protected override void Step(bool first)
    {
        if (first)
        {
            BeginPress();
        }
        else
        {
            Pucaj();
        }
    }
}

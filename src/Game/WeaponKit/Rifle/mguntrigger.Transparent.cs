using Kestrova.Game.GunView;

namespace Kestrova.Game.WeaponKit.Rifle;

// The transparent magazine: its rounds vanish one by one, and its spring follows them.
public sealed partial class mguntrigger
{
    public const int VisibleRounds = 30;

    /// <summary>The angle of "Opruga", the spring, in a full magazine, and its turn for each round that leaves.</summary>
    public const float FullSpring = 14, SpringStep = -1.3f;

    /// <summary>The magazine is transparent.</summary>
    public bool Transp;

    /// <summary>The rounds seen in it, "MetakT1" first.</summary>
    public IReadOnlyList<Sprite> MeciOff = [];

    public void BulletsOn()
    {
        ShowRounds(true);
        if (Transp)
        {
            Find("Opruga").Turn = FullSpring;
        }
    }

    public void BulletsOff() => ShowRounds(false);

    /// <summary>"Put out the rounds" that the count no longer includes.</summary>
    public void GasiMetkove()
    {
        if (clip_script.clipGore && !main_init._unlimitAmmo && Transp && gasiti)
        {
            Find("Opruga").Turn += SpringStep;
        }

        var (first, last) = Count switch
        {
            24 => (25, 26),
            25 => (26, 28),
            26 or 27 => (27, 29),
            28 => (29, 30),
            _ => (Count + 1, Count + 1),
        };
        for (int round = first; round <= Math.Min(last, MeciOff.Count); round++)
        {
            MeciOff[round - 1].Enabled = false;
        }
    }

    /// <summary>A round has left the magazine.</summary>
    public void TakeRoundFromView()
    {
        if (Transp)
        {
            gasiti = true;
            GasiMetkove();
        }
    }

    void ShowRounds(bool shown)
    {
        foreach (Sprite round in MeciOff)
        {
            round.Enabled = shown;
        }
    }
}

using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Revolver;

/// <summary>The cylinder's controller. It loads, fires and empties the chambers as the other parts ask, and writes the counter.</summary>
public sealed partial class guncontrol(IReadOnlyList<Chamber> chambers) : WeaponPart
{
    /// <summary>The clip of "MasterParent" in a shot.</summary>
    public const string RecoilClip = "gunshake";

    /// <summary>Seconds from the request until a moon clip is in.</summary>
    public const float FillDelay = 0.1f;

    const float DropInterval = 0.07f;

    /// <summary>How many chambers this model's cylinder has.</summary>
    public readonly int bulletnumberInt = chambers.Count;

    /// <summary>"Round counter": the live rounds in the cylinder.</summary>
    public int brojacmetkova;

    /// <summary>Which placement of the scene's rain suits the model.</summary>
    public bool ShortSplit, MidSplit;

    /// <summary>"Blank": the hammer falls on a fired case.</summary>
    public SoundClip Corak = MechanismSounds.HammerFall;

    /// <summary>The hammer falls on an empty chamber.</summary>
    public SoundClip CorakPrazni = MechanismSounds.DryClick;

    /// <summary>"Loads": a round is seated.</summary>
    public SoundClip Puni = MechanismSounds.CylinderClick;

    /// <summary>A moon clip is seated.</summary>
    public SoundClip moonpuni = MechanismSounds.MoonClipIn;

    /// <summary>"The shot". It has a source to itself, because its pitch varies.</summary>
    public required SoundSource Pucanj;

    readonly CounterText counter = new();
    bool roundOnItsWay;
    int dropped;

    /// <summary>Fills every chamber, a moment from now.</summary>
    public void moon() => After(FillDelay, moonwait);

    /// <summary>Starts the emptying anew: the chambers let go of their cartridges one after another.</summary>
    public void empty()
    {
        foreach (Chamber chamber in chambers)
        {
            chamber.Loosen();
        }

        dropped = 0;
        CancelCalls(emptywait);
        Repeat(DropInterval, DropInterval, emptywait);
    }

    protected override void SwitchedOn() => PlaceRain();

    protected override void FirstFrame() => PlaceRain();

    protected override void EveryFrame()
    {
        counter.Show(brojacmetkova, bulletnumberInt);
        if (main_init._unlimitAmmo)
        {
            SetAll(Chamber.Live);
        }

        metakplus();
        if (metakminustrig)
        {
            metakminus();
        }

        if (moontrig)
        {
            moontrig = false;
            moon();
        }

        if (emptytrig)
        {
            empty();
        }
    }

    void PlaceRain()
    {
        if (Scene.TryFind("RainGO") is { } rain)
        {
            (float yaw, float x) = (ShortSplit, MidSplit, btn_Zoom.IsWideScreen) switch
            {
                (true, _, true) => (0, -1),
                (true, _, false) => (358.5f, -0.5f),
                (_, true, true) => (342, -4.47f),
                (_, true, false) => (355, -0.85f),
                (_, _, true) => (337, -5.2f),
                _ => (345, -3.3f),
            };
            (rain.LocalAngles, rain.LocalPosition) = (new(0, yaw, 0), new(x, 0, -12));
        }
    }

    /// <summary>"Round plus": loads one in the first frame after the request has ended.</summary>
    void metakplus()
    {
        if (roundOnItsWay && !metakplustrig)
        {
            fire = false;
            StepForward();
            ugao();
        }

        roundOnItsWay = metakplustrig;
    }

    /// <summary>"Round minus": the hammer falls, unless the cylinder is open.</summary>
    void metakminus()
    {
        metakminustrig = false;
        if (!lockSC.locktrig)
        {
            (fire, backtriger.cock) = (true, false);
            ugao();
        }
    }

    /// <summary>"Angle": the pass over the chamber under the hammer.</summary>
    void ugao()
    {
        if (fire)
        {
            Strike();
        }
        else if (CountOf(Chamber.Empty) > 0)
        {
            LoadNextEmpty();
        }
    }

    void LoadNextEmpty()
    {
        while (StateOf(UnderHammer) != Chamber.Empty)
        {
            Log.Line(UnderHammer == 5 ? "6 metak +reset+" : $"{UnderHammer + 1} metak ++");
            StepForward();
        }

        Set(UnderHammer, Chamber.Live);
        metakint++;
        brojacmetkova++;
        Audio.PlayOnce(Puni);
    }

    void Strike()
    {
        int state = StateOf(UnderHammer);
        if (state != Chamber.Live)
        {
            Audio.PlayOnce(state == Chamber.Fired ? Corak : CorakPrazni);
            return;
        }

        Set(UnderHammer, Chamber.Fired);
        brojacmetkova--;
        ZvukPucnja();
        flash();
    }

    /// <summary>"The sound of the shot".</summary>
    void ZvukPucnja()
    {
        (Pucanj.Pitch, Pucanj.Volume) = (Dice.Between(0.95f, 1.05f) * PitchRule.Present, 1);
        Pucanj.Play();
    }

    void flash()
    {
        Find(trigerscript.ObjectName).Send(nameof(trigerscript.eff));
        PlayRecoil(RecoilClip);
    }

    void moonwait()
    {
        SetAll(Chamber.Live);
        Audio.PlayOnce(moonpuni);
    }

    /// <summary>One step of the emptying. The cylinder counts as empty after the last.</summary>
    void emptywait()
    {
        chambers[dropped++].Drop();
        if (dropped == chambers.Count)
        {
            CancelCalls(emptywait);
            SetAll(Chamber.Empty);
        }
    }

    void Set(int chamber, int state)
    {
        StateOf(chamber) = state;
        chambers[chamber].Show(state);
    }

    void SetAll(int state)
    {
        for (int chamber = 0; chamber < chambers.Count; chamber++)
        {
            Set(chamber, state);
        }

        metakint = brojacmetkova = state == Chamber.Live ? chambers.Count : 0;
    }
}

using Kestrova.Game.Services;

namespace Kestrova.Game.App;

// The piano panel: its use is timed, and every second visit ends with an interstitial.
public sealed partial class start_init
{
    const int PianoVisitsPerInterstitial = 2;

    public SceneObject PanelPiano = null!;

    /// <summary>The openings of the piano since its last interstitial.</summary>
    int Counter;
    int pianoSecs;

    /// <summary>The piano is open.</summary>
    bool isPlaying;

    /// <summary>"Counter": the piano button.</summary>
    public void Brojac()
    {
        isPlaying = true;
        Counter++;
        Start(OpenPiano());
        Restart(TimePiano);
        Bridge.Call(BridgeMethod.callFlurry_single, "PianoClick");
    }

    /// <summary>"Call the ad": closes the piano and reports the visit.</summary>
    public void PozReklamu()
    {
        PanelPiano.Active = isPlaying = false;
        if (Counter >= PianoVisitsPerInterstitial)
        {
            Ads.ShowStartInterstital();
            Counter = 0;
            Bridge.Call(BridgeMethod.callFlurry_single, "PianoAdv");
            Log.Line("PianoAdv Pozvana");
        }

        Bridge.Call(BridgeMethod.callFlurry, FormattableString.Invariant($"PianoSes***{pianoSecs}"));
        Log.Line(FormattableString.Invariant($"Pianosecs je {pianoSecs}"));
        pianoSecs = 0;
    }

    Sequence OpenPiano()
    {
        const int Frames = 3;
        for (int frame = 0; frame < Frames; frame++)
        {
            yield return Wait.EndOfFrame;
        }

        PanelPiano.Active = true;
    }

    Sequence TimePiano()
    {
        while (isPlaying)
        {
            pianoSecs++;
            yield return Wait.Seconds(1);
        }
    }
}

namespace Kestrova.Game.App;

/// <summary>A panel of settings. Opening it loads its controls from the store; closing it writes them back and has them applied.</summary>
public sealed partial class save_load_GlobalSettings : Script
{
    const float DefaultSpeed = 100;

    /// <summary>The <see cref="Switches"/> as last loaded or saved.</summary>
    public static bool[] checkKontrole_b = new bool[Switches.Count];

    /// <summary>The control of each switch that this panel shows. The other switches keep their stored values.</summary>
    public readonly Dictionary<int, Toggle> checkKontrole = [];

    /// <summary>The speed slider, if this panel has it.</summary>
    public Slider? slider;

    /// <summary>The controller of the main menu or else of the gun view, whichever was on when the panel opened.</summary>
    SceneObject? controller;

    protected override void SwitchedOn()
    {
        controller = Scene.TryFind("_init_menu") ?? Scene.TryFind("_init");
        RefreshFlash();
        checkKontrole_b = Switches.Load();
        foreach ((int index, Toggle toggle) in checkKontrole)
        {
            toggle.IsOn = checkKontrole_b[index];
        }

        slider?.Value = Device.Store.GetFloat(StoredKeys.Speed, DefaultSpeed);
        cold_Init();
    }

    protected override void SwitchedOff()
    {
        foreach ((int index, Toggle toggle) in checkKontrole)
        {
            checkKontrole_b[index] = toggle.IsOn;
        }

        Switches.Store(checkKontrole_b);
        if (slider is not null)
        {
            Device.Store.SetFloat(StoredKeys.Speed, slider.Value);
        }

        controller?.TrySend(nameof(start_init.init_obj_after_settings));
        RefreshFlash();
    }

    static void RefreshFlash() => start_init.Instance?.FlashTurnedOn = Device.Store.GetInt(StoredKeys.Flash);
}

/// <summary>Marks the settings panel. It has no behaviour.</summary>
public sealed class save_load : Script;

/// <summary>The speed slider's percentage, in its object's label.</summary>
public sealed class sli_slow_tools : Script
{
    const float PercentPerStep = 5;

    /// <summary>Shows and stores the slider's new value.</summary>
    public void sli_calc_text(float value)
    {
        Owner.Get<Label>().Text = TextOf(value);
        Device.Store.SetFloat(StoredKeys.Speed, value);
        Device.Store.Save();
    }

    public static string TextOf(float value) => FormattableString.Invariant($"{value * PercentPerStep:0}%");
}

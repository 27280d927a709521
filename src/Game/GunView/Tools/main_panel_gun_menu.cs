namespace Kestrova.Game.GunView;

/// <summary>Fades the tool buttons when they have not been used for some seconds.</summary>
public sealed class main_panel_gun_menu : Script
{
    public const string ObjectName = "panel_gun_menu";

    const int IdleSeconds = 5;
    const float FadedOpacity = 0.5f;

    /// <summary>"Wait, then lower the alpha": the seconds that are left.</summary>
    public int cekaj_smanji_alpha = IdleSeconds;

    SceneObject[] buttons = [];

    /// <summary>Wakes the buttons, and starts the countdown again.</summary>
    public void SET_cekaj_smanji_alpha()
    {
        cekaj_smanji_alpha = IdleSeconds;
        Show(1);
    }

    protected override void Created() => buttons = [.. Owner.GetAll<_toolScript_ButtonsReflection>().Select(tool => tool.Owner)];

    protected override void FirstFrame() => Start(CountDown());

    Sequence CountDown()
    {
        while (true)
        {
            if (cekaj_smanji_alpha == 1)
            {
                Show(FadedOpacity);
            }

            cekaj_smanji_alpha = Math.Max(cekaj_smanji_alpha - 1, 0);
            yield return Wait.Seconds(1);
        }
    }

    void Show(float opacity)
    {
        foreach (SceneObject button in buttons)
        {
            button.Opacity = opacity;
        }
    }
}

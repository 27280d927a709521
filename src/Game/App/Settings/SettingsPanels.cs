namespace Kestrova.Game.App;

/// <summary>The settings panel and the media panel that opens from it. The main menu and the gun view each have a pair.</summary>
/// <param name="FlashCheck">The tick on the flash switch.</param>
public sealed record SettingsPanels(SceneObject Settings, SceneObject Media, SceneObject FlashCheck)
{
    const float RowHeight = 88;
    const float RowPitch = 104;
    const float ColumnGap = 24;

    /// <summary>The speed slider's steps, each 5 %. Below <see cref="SlowBelow"/> the gun view counts as in slow motion.</summary>
    const float Slowest = 2, Slow = 6, SlowBelow = 11, FullSpeed = 20;

    /// <summary>Adds both panels, closed, in front of what the canvas holds so far.</summary>
    /// <param name="toggleFlash">Called by a tap on the flash switch.</param>
    /// <param name="closed">Called after the settings panel's own button has closed it.</param>
    public static SettingsPanels AddTo(SceneObject canvas, Action toggleFlash, Action? closed = null)
    {
        var settings = new Sheet(canvas, "PanelSettings", "Settings", new(1240, 750), closed);
        SceneObject media = MediaPanel.AddTo(canvas);
        settings.Add(0, 0, Switches.MenuMusic, "music", "Menu music", Theme.Icon("music"));
        settings.Add(0, 1, Switches.Vibration, "vibration", "Vibrate at every shot", Theme.Icon("vibrate"));
        Toggle flash = settings.Add(0, 2, Switches.FlashAllowed, "flash", "Flash at every shot", Icon("flash"));
        settings.Add(1, 0, Switches.UnlimitedAmmo, "unlimited", "Unlimited ammunition", Icon("unlimited"));
        settings.Add(1, 1, Switches.Mirrored, "mirrored", "Left-handed view", Icon("mirror"));
        Toggle slowMotion = settings.Add(1, 2, Switches.SlowMotion, "slow_motion", "Slow motion", Icon("slow"));

        SceneObject body = settings.Dialog.Body;
        Button more = body.AddButton(
            "btn_open_media", "Sounds, weather and backgrounds", Place.Bottom(0, 0, 0, RowHeight).FullWidth(),
            () => media.Active = true, icon: Theme.Icon("media"));
        more.Face().AddIcon(Theme.Icon("right"), Place.Right(28, 0, 34, 34), Theme.Muted);
        settings.Dialog.Root.LocaliseLabels();
        settings.Script.slider = AddSpeed(body.AddChild("speed", Place.Top(0, (3 * RowPitch) + 18, 0, RowHeight).FullWidth()), slowMotion);
        return new(settings.Dialog.Root, media, WireFlash(flash, toggleFlash));
    }

    internal static Picture Icon(string name) => Artwork.Load("ui/options", name);

    /// <summary>The flash needs a permission, so its switch shows what was granted rather than what was tapped.</summary>
    static SceneObject WireFlash(Toggle flash, Action toggleFlash)
    {
        flash.Changed += _ => toggleFlash();
        flash.Owner.Add(new Follower(() => 0, _ => flash.IsOn = start_init.Instance?.FlashTurnedOn == 1));
        SceneObject check = flash.Owner.Child("knob").AddIcon(Theme.Icon("check"), Place.Fill(5), Theme.Ink).Owner;
        (check.Name, check.Active) = ("flash check", false);
        return check;
    }

    /// <summary>The slider and the slow-motion switch move each other.</summary>
    static Slider AddSpeed(SceneObject row, Toggle slowMotion)
    {
        row.AddIcon(Icon("speed"), Place.Left(22, 0, 44, 44), Theme.Brass);
        row.AddLabel("label", "Speed", Place.Left(84, 0, 140, 60), Theme.SecondarySize, align: Align.Left).Localised();
        Slider slider = row.AddSlider("slider", new Slider(Slowest, FullSpeed) { WholeNumbers = true }, Place.Fill(240, 8, 170, 8));
        Label percent = row.AddLabel("slider_text", sli_slow_tools.TextOf(slider.Value), Place.Right(22, 0, 110, 60), align: Align.Right);
        slider.Changed += percent.Owner.Add(new sli_slow_tools()).sli_calc_text;
        slider.Changed += value => slowMotion.IsOn = slider.IsHeld ? value < SlowBelow : slowMotion.IsOn;
        slowMotion.Changed += on => slider.Value = on ? Slow : FullSpeed;
        return slider;
    }

    /// <summary>A dialog with stored switches in two columns.</summary>
    sealed class Sheet
    {
        readonly float columnWidth;

        public Sheet(SceneObject canvas, string name, string title, Vector2 size, Action? closed)
        {
            Dialog = canvas.AddDialog(name, title, size, () =>
            {
                Dialog!.Root.Active = false;
                closed?.Invoke();
            });
            Script = Dialog.Root.With(new save_load()).Add(new save_load_GlobalSettings());
            columnWidth = (Dialog.Body.Frame!.Area.Width - ColumnGap) / 2;
        }

        public Dialog Dialog { get; }

        public save_load_GlobalSettings Script { get; }

        public Toggle Add(int column, int row, int index, string name, string text, Picture icon) =>
            Script.checkKontrole[index] = Dialog.Body.AddSwitch("switch_" + name, text, icon, Cell(column, row));

        Place Cell(int column, int row) => Place.TopLeft(column * (columnWidth + ColumnGap), row * RowPitch, columnWidth, RowHeight);
    }
}

namespace Kestrova.Game.App;

/// <summary>The settings panel and the media panel that opens from it. The main menu and the gun view each have a pair.</summary>
/// <param name="FlashCheck">Switch this on to show the flash as on.</param>
public sealed record SettingsPanels(SceneObject Settings, SceneObject Media, SceneObject FlashCheck)
{
    /// <summary>Adds both panels, closed, in front of what the canvas holds so far.</summary>
    /// <param name="toggleFlash">Called by a tap on the flash switch.</param>
    /// <param name="closed">Called after the settings panel's own button has closed it.</param>
    public static SettingsPanels AddTo(SceneObject canvas, Action toggleFlash, Action? closed = null)
    {
        Dialog settings = null!, media = null!;
        settings = canvas.AddDialog("PanelSettings", "Settings", new(1200, 760), () =>
        {
            settings.Root.Active = false;
            closed?.Invoke();
        });
        media = canvas.AddDialog("PanelMediaMenu", "Media", new(1200, 760), () => media.Root.Active = false);
        settings.Root.Add(new save_load_GlobalSettings());
        SceneObject flash = settings.Body.AddButton("flash", "Flash", Place.Centre(0, 0, 400, 80), toggleFlash).Owner;
        return new(settings.Root, media.Root, flash.AddChild("check"));
    }
}

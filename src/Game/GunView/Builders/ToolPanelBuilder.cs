namespace Kestrova.Game.GunView;

/// <summary>Assembles the weapon's name, the round counter and the column of tool buttons, which stands above the butt.</summary>
static class ToolPanelBuilder
{
    /// <summary>Canvas units to one of the column's own, in which the controller steps the buttons down.</summary>
    const float ColumnScale = 2.4f;

    public static void Build(SceneObject canvas, main_init view)
    {
        SceneObject panel = view.panel_gun_meny = canvas.AddChild(main_panel_gun_menu.ObjectName, Place.Fill());
        main_panel_gun_menu fading = panel.Add(new main_panel_gun_menu());
        // A dark rim keeps them legible over a zoomed-in weapon.
        panel.AddLabel("txt_gun_name", "", Place.Top(0, 54, 900, 68), Theme.NameSize, Weight.Bold).Outline = Theme.Background;
        panel.AddLabel("txt_bullets_num", "", Place.Top(0, 126, 400, 56), Theme.EntrySize, Weight.SemiBold, Theme.Brass).Outline = Theme.Background;

        const float Inset = Theme.Margin + (Theme.IconButtonSize / 2);
        Place right = Place.TopRight(Inset, 0, 0, 0), left = Place.TopLeft(Inset, 0, 0, 0);
        SceneObject column = panel.AddChild("tool column", right).With(new ButtSide(right, left));
        column.Scale = ColumnScale;
        for (int number = 1; number <= _toolScript_ButtonsReflection.Count; number++)
        {
            Place place = Place.Centre(0, 0, Theme.IconButtonSize, Theme.IconButtonSize);
            Button button = column.AddIconButton(_toolScript_ButtonsReflection.NameOf(number), Theme.Icon("trigger"), place, null);
            button.Sounding(null).LitWhile(() => button.IsHeld);
            button.Owner.With(new _toolScript_ButtonsReflection(number)).With(new Waking(button, fading));
            (button.Owner.Scale, button.Owner.Active) = (1 / ColumnScale, false);
        }
    }

    /// <summary>Keeps the column from fading while the pointer is on one of its buttons.</summary>
    sealed class Waking(Button button, main_panel_gun_menu fading) : Script
    {
        protected override void EveryFrame()
        {
            if (button.IsHovered)
            {
                fading.SET_cekaj_smanji_alpha();
            }
        }
    }
}

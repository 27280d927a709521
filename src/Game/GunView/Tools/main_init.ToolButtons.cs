using Kestrova.Game.App;

namespace Kestrova.Game.GunView;

// The weapon's name, and the tool buttons that its row shows.
public sealed partial class main_init
{
    const float FirstButtonHeight = -100;
    const float ButtonStep = 40;

    /// <summary>The machine guns up to this menu position are worked by their parts alone.</summary>
    const int LastPositionWithoutButtons = 6;

    static readonly string[] ToolIcons =
        ["trigger", "handle", "selector", "magazine", "round", "moon-clip", "stock", "fire-mode", "ramrod"];

    static readonly string[] MuzzleLoaderIcons = ["curled-trigger", "turn", "hammer", "flint", "ball", "patch", "cap", "powder", "ramrod"];

    /// <summary>Holds the name, the round counter and the tool buttons.</summary>
    public SceneObject panel_gun_meny = null!;

    static bool UsesToolButtons => Panel_Main_Menu2.pozicija > LastPositionWithoutButtons;

    SceneObject ToolButton(int number) => panel_gun_meny.Child(_toolScript_ButtonsReflection.NameOf(number));

    void ClearToolPanel()
    {
        panel_gun_meny.Child("txt_gun_name").Get<Label>().Text = panel_gun_meny.Child("txt_bullets_num").Get<Label>().Text = "";
        for (int number = 1; number <= _toolScript_ButtonsReflection.Count; number++)
        {
            ToolButton(number).Active = false;
        }
    }

    void ShowToolButtons()
    {
        panel_gun_meny.Child("txt_gun_name").Get<Label>().Text = oruzja_podaci[izabrano_oruzje, 0];
        bool muzzleLoader = Scene.TryFindTagged("flint") is not null;
        int[] unused = go_GUN?.TryGet<_toolScript>()?.Unused ?? [];
        float height = FirstButtonHeight;
        for (int number = 1; number <= _toolScript_ButtonsReflection.Count; number++)
        {
            if (oruzja_podaci[izabrano_oruzje, number] != WeaponTable.Blank && !unused.Contains(number))
            {
                SceneObject button = ToolButton(number);
                button.Child("icon").Get<Sprite>().Picture = GunViewArt.Icon((muzzleLoader ? MuzzleLoaderIcons : ToolIcons)[number - 1]);
                (button.Active, button.Y) = (muzzleLoader || UsesToolButtons, height);
                height -= ButtonStep;
            }
        }
    }

    /// <summary>Lets the parts run their switching-on steps once more, now that the weapon is in place, and binds the buttons.</summary>
    Sequence SetButtons(SceneObject weapon)
    {
        M_Parent.Active = false;
        M_Parent.Active = true;
        if (UsesToolButtons)
        {
            yield return Wait.Seconds(0.3f);
            weapon.TryGet<_toolScript>()?.BindAll();
        }
    }
}

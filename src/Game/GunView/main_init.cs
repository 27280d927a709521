using Kestrova.Game.App;
using Kestrova.Game.Weapons;

namespace Kestrova.Game.GunView;

/// <summary>The gun view's controller. This file has a visit: the entry, the building of the weapon and the way back.</summary>
public sealed partial class main_init
{
    const float SixteenByNine = 1.7777778f;

    static readonly Vector3 WeaponPlace = new(0, 0, -1);

    /// <summary>"Weapons": the model of each row.</summary>
    public Func<int, Template> oruzja = WeaponCatalogue.For;

    /// <summary>The weapon's parent, which scales it to the screen.</summary>
    public SceneObject M_Parent = null!;

    /// <summary>The pan anchor, which carries <see cref="M_Parent"/>.</summary>
    public SceneObject MasterParentDrag = null!;

    /// <summary>The menus' groups, and the view's own.</summary>
    public SceneObject Init1 = null!, InitMenu = null!, InitMain = null!, InitMenuMain = null!;
    public SceneObject PanelMediaMenu = null!, PanelSettings = null!, PanelINFO = null!;
    public SceneObject Tips = null!, silencerBtn = null!;
    public ColorCorrectionRamp colorCorrection = null!;

    /// <summary>This visit's weapon.</summary>
    public SceneObject? go_GUN;

    /// <summary>"The chosen weapon": its row.</summary>
    public int izabrano_oruzje;

    SceneObject? silencerGun;

    /// <summary>The empty frame of the tips panel, for a weapon to fill as it starts. It is emptied before the next weapon comes.</summary>
    public static SceneObject TipsContent => Scene.Find<main_init>(ObjectName).Tips.Child("tips content");

    /// <summary>The start-up is over: the weapon stands, and its buttons are bound.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Fits the silencer, or takes it off.</summary>
    public void silencerFun()
    {
        if (silencerGun.Exists())
        {
            silencerGun.Get<StateMachine>().Play(silOnBool ? "silOff" : "silOn");
            silOnBool = !silOnBool;
        }
    }

    /// <summary>Removes the weapon and returns to the weapon menu.</summary>
    public void btn_menu_back()
    {
        colorCorrection.Enabled = false;
        HidePromoIcon();
        Clock.Scale = 1;
        RemoveWeapon();
        TurnOffSkinBtns();
        animIsOn = IsReady = false;
        _initScript_globalVar.StoreTotal();
        Device.Store.Save();

        (InitMain.Active, InitMenuMain.Active, Init1.Active, InitMenu.Active) = (false, false, true, true);
        slowdown();
        start_init.Instance?.PanelMenu2.Active = true;
        Panel_Main_Menu2.Instance?.sakri_Menu1();
    }

    protected override void Created() =>
        source_Sound_Effects = [.. Sound_Effects.Select(clip => Owner.Add(new SoundSource { Clip = clip, Loops = true }))];

    protected override void SwitchedOn()
    {
        // Opening the panel loads the settings, and closing it has them applied.
        PanelSettings.Active = true;
        PanelSettings.Active = false;
        ShowTipsOnStart = silOnBool = false;
        Start(Init());
        Start(HideBanner());
        After(1, checkEffs);
        colorCorrection.Enabled = true;
    }

    protected override void FirstFrame()
    {
        advOnStart = false;
        After(0.15f, () => advOnStart = false);
    }

    protected override void EveryFrame()
    {
        if (!Keys.Back.WentDown)
        {
            return;
        }

        bool closedOverlay = TryClose(ZombiePanel) | TryClose(PanelINFO);
        if (!TryClose(PanelMediaMenu) && !TryClose(PanelSettings) && !closedOverlay)
        {
            btn_menu_back();
        }
    }

    static bool TryClose(SceneObject panel)
    {
        bool wasOpen = panel.Active;
        panel.Active = false;
        return wasOpen;
    }

    /// <summary>Makes up for what the parent's scale does to the weapon on very wide and very narrow screens.</summary>
    static float WeaponScale(float aspect) => aspect switch
    {
        >= 2.3f => 0.65f,
        >= 1.9f => 0.69f,
        < 1.4f => 1.12f,
        _ => 1,
    };

    Sequence Init()
    {
        silencerBtn.Active = false;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        RemoveWeapon();
        int[] order = save_load_GlobalSettings.vr_Oruzja;
        izabrano_oruzje = order[Math.Clamp(Device.Store.GetInt(StoredKeys.MenuPosition), 0, order.Length - 1)];
        SceneObject weapon = CreateWeapon();
        ShowToolButtons();
        Start(SetButtons(weapon));

        // The new weapon's sound sources have not been given the pitch yet.
        pitch.lastScale = 0;
        init_obj_after_settings();
        LoadDefMaterials(weapon);
        yield return Wait.Seconds(0.15f);
        silencerGun = weapon.Tag == "silencerTag" ? weapon.Child("silencerGun") : null;
        silencerBtn.Active = silencerGun is not null;
        yield return Wait.Seconds(0.2f);
        ToggleTips();
        advOnStart = IsReady = true;
    }

    void ToggleTips() => Tips.Active = ShowTipsOnStart;

    /// <summary>Takes away the weapon and all that it has left behind.</summary>
    void RemoveWeapon()
    {
        M_Parent.DestroyChildren();
        _drag.DestroyNamed(Template.CopyMark);
        HandlingTilt.Level();
        btn_Zoom.SizeCamera(btn_Zoom.zoom_ratio = 0);
        (M_Parent.LocalPosition, MasterParentDrag.Position) = (vectorCentar, _drag.Centre);
        Tips.Active = false;
        TipsContent.DestroyChildren();
        ClearToolPanel();
    }

    SceneObject CreateWeapon()
    {
        Template model = oruzja(izabrano_oruzje);
        M_Parent.Scale = 1;
        SceneObject weapon = go_GUN = model.Spawn(WeaponPlace - M_Parent.Position, M_Parent);
        weapon.Name = weapon.Name.Replace(Template.CopyMark, "", StringComparison.Ordinal);
        M_Parent.Scale = Display.Aspect - SixteenByNine + 1;
        weapon.LocalScale *= WeaponScale(Display.Aspect);
        return weapon;
    }
}

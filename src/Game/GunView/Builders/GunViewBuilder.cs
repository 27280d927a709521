/*
 * Puts the gun view together around one main_init, which is created first and filled in step by
 * step, but joins the scene only near the end. Build makes the backdrops and the stand, then one
 * canvas on which the other builders and the Add methods place their controls, storing in the view
 * those it works with. The main menu must be built already, since its controller serves the flash
 * switch here and its settings button gets a second, spinning icon. The result carries the
 * controller and the globals.
 */
using Kestrova.Game.App;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;

namespace Kestrova.Game.GunView;

/// <summary>The pieces of the gun view that other screens build on.</summary>
public sealed record GunViewParts(main_init Controller, _initScript_globalVar Globals);

/// <summary>Assembles the gun view: the weapon's stand, the backdrops and the controls round the edges.</summary>
public static class GunViewBuilder
{
    /// <summary>From one round button's centre to the next one's, in a row.</summary>
    const float RowPitch = 104;

    public static GunViewParts Build(MainGroups groups, MainMenu menu)
    {
        GunViewArt.Prepare();
        var view = new main_init
        {
            Init1 = groups.Init1,
            InitMenu = groups.InitMenu,
            InitMain = groups.InitMain,
            InitMenuMain = groups.InitMenuMain,
            Sound_Effects = Ambience.All,
            Particle_Media_Effect = ScreenParticles.AddGroups(groups.InitMain),
            Background = AddBackdrop("background", groups.Camera.Owner, order: -2),
            colorCorrection = groups.Camera.Owner.With(new mirror()).Add(new ColorCorrectionRamp { Enabled = false }),
        };
        DeviceCamera deviceCamera = AddBackdrop("device camera", groups.InitMain, order: -1).Owner.Add(new DeviceCamera());
        AddStand(groups.InitMain, view);

        SceneObject canvas = Canvas.Create("gun view", groups.InitMain);
        ToolPanelBuilder.Build(canvas, view);
        SkinButtonsBuilder.Build(canvas, view);
        AddCornerButtons(canvas, view);
        AddTips(canvas, view);
        // Slot 0, the rightmost, belongs to the effects button; AddCornerButtons fills slots 1 to
        // 3, each 104 further left.
        EffectsPanelBuilder.Build(canvas, CornerButton(0), view, deviceCamera);
        PromotionBuilder.Build(canvas, view);
        view.PanelINFO = InformationPanel.AddTo(canvas);
        // The settings panels go in after the controls, since AddTo puts them in front of what the
        // canvas holds so far.
        AddSettings(canvas, view, menu.Controller);

        // The controller comes last, so that all it works on is switched on before it is.
        groups.InitMain.AddChild(main_init.ObjectName).Add(view);
        return new(view, AddGlobals(menu));
    }

    static _initScript_globalVar AddGlobals(MainMenu menu)
    {
        // The spinning icon gets the same parent and size as the standing one. The size is read
        // once, here, so the menu's button must already have its frame.
        SceneObject standing = menu.ButtonRow.Child("btn_settings").Child("icon");
        Vector2 size = standing.Frame!.Area.Size;
        SceneObject spinning = standing.Parent!.AddIcon(Theme.Icon("settings"), Place.Centre(0, 0, size.X, size.Y)).Owner;
        spinning.Add(ClipPlayer.Of(new Clip("spin", 1).Turn(spinning, Ease.Out, (0, 360), (1, 0))));
        var globals = new _initScript_globalVar { settings1 = spinning, settings2 = standing };
        return new SceneObject(BridgeReceiver.GunViewGlobals).With(new orient()).Add(globals);
    }

    /// <summary>A place in the upper right corner, counted from the right.</summary>
    static Place CornerButton(int index) =>
        Place.TopRight(Theme.Margin + (index * RowPitch), Theme.Margin, Theme.IconButtonSize, Theme.IconButtonSize);

    static Sprite AddBackdrop(string name, SceneObject parent, int order) =>
        Canvas.Create(name, parent, order).Add(new Sprite { Fit = Fit.Cover });

    /// <summary>The pan anchor, which takes every press that misses the weapon's parts, and the weapon's parent on it.</summary>
    static void AddStand(SceneObject group, main_init view)
    {
        // With the lowest possible order, this collider yields to any that has a higher one, which
        // leaves the weapon's parts their own presses.
        Collider everywhere = Collider.Of(Box.Sized(400, 400));
        (everywhere.Order, everywhere.ShowsHand) = (int.MinValue, false);
        view.MasterParentDrag = group.AddChild(_drag.ObjectName).With(everywhere).With(new _drag());
        view.M_Parent = view.MasterParentDrag.AddChild("M_Parent");
    }

    static void AddCornerButtons(SceneObject canvas, main_init view)
    {
        canvas.AddBackButton("btn_menu_back", view.btn_menu_back);
        canvas.AddIconButton("btn_gun_info", Theme.Icon("info"), CornerButton(3), () => view.PanelINFO.Active = true);
        canvas.AddIconButton("btn_gun_settings", Theme.Icon("settings"), CornerButton(2), () => view.PanelSettings.Active = true);

        // The script is made before its button, which needs klik_zoom and the first icon. The
        // button's sprite is then given back to the script before the script is added to the
        // object.
        var zoom = new btn_Zoom { Z0 = GunViewArt.Icon("zoom"), Z1 = GunViewArt.Icon("zoom-further"), Z2 = GunViewArt.Icon("zoom-out") };
        Button zoomButton = canvas.AddIconButton(btn_Zoom.ObjectName, zoom.Z0, CornerButton(1), zoom.klik_zoom);
        zoom.Icon = zoomButton.Face().Child("icon").Get<Sprite>();
        zoomButton.Owner.Add(zoom);

        Place corner = Place.BottomRight(Theme.Margin, Theme.Margin, Theme.IconButtonSize, Theme.IconButtonSize);
        Button silencer = canvas.AddIconButton("silencerBtn", GunViewArt.Icon("silencer"), corner, view.silencerFun);
        // The light polls silOnBool, so it follows the silencer's state whatever changes it.
        view.silencerBtn = silencer.LitWhile(() => main_init.silOnBool).Owner;
    }

    /// <summary>The tips lie above the weapon's butt, across from the tool buttons, and so change sides with the mirror.</summary>
    static void AddTips(SceneObject canvas, main_init view)
    {
        Place left = Place.TopLeft(Theme.Margin, 142, 660, 180), right = Place.TopRight(Theme.Margin, 142, 660, 180);
        // The outer object carries ButtSide with both places, and the panel inside it is what gets
        // shown and hidden, so closing the tips leaves the outer object active.
        SceneObject side = canvas.AddChild("tips side", left).With(new ButtSide(left, right));
        SceneObject tips = view.Tips = side.AddPanel("Tips", Place.Fill()).With(new Entrance());
        tips.Active = false;
        tips.AddCaption("caption", "TIPS", Place.TopLeft(30, 16, 160, 56), Align.Left).Colour = Theme.Brass;
        tips.AddIconButton("Tips close", Theme.Icon("close"), Place.TopRight(18, 16, 56, 56), () => tips.Active = false);
        tips.AddChild("tips content", Place.Fill(30, 16, 30, 16));
    }

    static void AddSettings(SceneObject canvas, main_init view, start_init menu)
    {
        // No closed action is passed, so the panel's own button only hides it. Taps on the flash
        // switch go to the main menu's controller, which is why the check is stored there, as
        // check2, and not in the view.
        SettingsPanels panels = SettingsPanels.AddTo(canvas, menu.AskForCameraPremission);
        (view.PanelSettings, view.PanelMediaMenu, menu.check2) = (panels.Settings, panels.Media, panels.FlashCheck);
    }
}

/*
 * Builds the objects under the weapon menu's root and hands them to the Panel_Main_Menu2 that it
 * adds there, which from then on does the switching and filling. Three groups decide what is seen
 * together: the wrap-around page, the selection, and within the selection the weapon's panel
 * beside the name field and the ad. Arrows, back button and heading hang on the root, so they stay
 * through every page. The pictures and most of the weapon texts start empty, because the menu
 * writes them each time it shows a position.
 */
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;

namespace Kestrova.Game.App;

/// <summary>Assembles the weapon menu: a weapon on the wall between two arrows, above a band with its texts.</summary>
public static class WeaponMenuBuilder
{
    /// <summary>
    /// The hint and the name field are also placed from this height, so they move with the band.
    /// </summary>
    const float BandHeight = 300;
    const float ArrowSize = 116;

    /// <summary>How far above the screen's middle the weapon hangs.</summary>
    const float WallY = 100;

    public static void Build(MainGroups groups, MainMenu mainMenu)
    {
        // The menu's btn_Oruzje reads the stroke length from _swipe to tell a tap from a swipe.
        SceneObject root = mainMenu.Controller.PanelMenu2.With(new _swipe());
        // The fields left out here are filled further down. All must be set before the menu's
        // SwitchedOn runs, since its Show uses them.
        Panel_Main_Menu2 menu = root.Add(new Panel_Main_Menu2
        {
            Init1 = groups.Init1,
            InitMenu = groups.InitMenu,
            InitMain = groups.InitMain,
            InitMenuMain = groups.InitMenuMain,
            MainPanel = mainMenu.Panel,
            Menu = mainMenu.Controller,
        });
        // The hide clip must not outlast the 0.1 seconds after which sakri_Menu2 switches the root
        // off, or the fade would be cut short.
        root.Add(new ClipPlayer(
            new Clip("show", 0.18f).Fade(root, Ease.Out, (0, 0), (1, 1)),
            new Clip(Panel_Main_Menu2.HideClip, 0.1f).Fade(root, Ease.Linear, (0, 1), (1, 0)))
        { Opening = "show" });

        menu.MoreWeap = AddWrapAroundPage(root);
        menu.SelWeap = root.AddChild("SelWeap", Place.Fill());
        menu.Panel = menu.SelWeap.AddChild("Panel", Place.Fill());
        menu.Card = AddCard(root, menu);
        AddNameField(menu);
        menu.NativeAdObj = menu.SelWeap.AddChild("NativeAdObj", Place.Centre(0, -30, 1080, 766));
        menu.NativeAdObj.AddNativeAd(NativeAdSlot.WeaponMenu, Place.Fill());

        root.AddBackButton("btn_weapons_back", menu.Leave);
        root.AddCaption("heading", "WEAPONS", Place.Top(0, Theme.Margin, 500, Theme.IconButtonSize)).Localised().Size = Theme.SecondarySize;
        Place corner = Place.TopRight(Theme.Margin + 12, Theme.Margin, 200, Theme.IconButtonSize);
        // Belongs to the weapon's panel, so it disappears with it at the ad. With 35 weapons the
        // ad is position 35, for which the text would read "36 / 35".
        menu.PositionText = menu.Panel.AddLabel("txt_position", "", corner, Theme.SecondarySize, Weight.SemiBold, align: Align.Right);
        AddArrow(root, "btn_previous", "left", Place.Left(60, WallY, ArrowSize, ArrowSize), menu.prevWPN);
        AddArrow(root, "btn_next", "right", Place.Right(60, WallY, ArrowSize, ArrowSize), menu.nextWPN);
    }

    static void AddArrow(SceneObject root, string name, string icon, Place place, Action step) =>
        root.AddIconButton(name, Theme.Icon(icon), place, step).Sounding(InterfaceSounds.Step);

    static WeaponCard AddCard(SceneObject root, Panel_Main_Menu2 menu)
    {
        SceneObject band = menu.Panel.AddBand(BandHeight);
        band.AddPlate("divider", Place.Centre(-270, 0, 2, 170), Theme.Line);
        band.AddPlate("underline", Place.Centre(-804, -78, 72, 5), Theme.Brass, Plate.Round);
        Label name = band.AddLabel("gun_name", "", Place.Centre(-575, 16, 530, 140), Theme.TitleSize, Weight.Bold, align: Align.Left);
        Label description = band.AddLabel("txt_description", "", Place.Centre(75, 0, 590, 170), 36, Weight.Regular, align: Align.Left);
        name.Wraps = true;

        Button button = menu.Panel.AddBlankButton("weapon_picture", Place.Centre(0, WallY, 1440, 540), null, null).Sounding(null);
        // The end of the press is what counts, wherever it happens, so a swipe may leave the
        // picture and still step the menu.
        button.Owner.Add(new StrokeEnd(menu.btn_Oruzje));
        // Shadow and picture share this object, so a slide moves both while the button's own area
        // stays put.
        SceneObject hanger = button.Face().AddChild("hanger", Place.Fill(20));
        Sprite shadow = AddShadow(hanger, null);
        Sprite picture = hanger.AddPicture("btn_Oruzje", null, Place.Fill());
        menu.Panel.AddCaption("hint", "CLICK THE WEAPON TO PICK IT UP", Place.Bottom(0, BandHeight + 18, 900, 36)).Localised();

        // Kept on a child of its own, because the menu looks up the root's ClipPlayer to play the
        // hide clip.
        ClipPlayer slides = root.AddChild("slides")
            .Add(new ClipPlayer(Slide(WeaponCard.FromRight, hanger, 1), Slide(WeaponCard.FromLeft, hanger, -1)));
        // The shadow must come first only in the sense that WeaponCard gives the upcoming pictures
        // to the first sprite; both sprites get the same picture.
        return new([shadow, picture], name, description, slides);
    }

    /// <summary>
    /// Insets of 10 and 20 are matched by -10 and -20, which shifts the shadow without resizing it.
    /// </summary>
    static Sprite AddShadow(SceneObject parent, Picture? picture) =>
        parent.AddChild("shadow", Place.Fill(10, 20, -10, -20)).Add(new Sprite(picture) { Colour = Colour.Black.Faded(0.4f) });

    /// <summary>
    /// A side of 1 starts the hanger at x 160 and -1 at x -160; both end at zero, in full view.
    /// </summary>
    static Clip Slide(string name, SceneObject hanger, float side) => new Clip(name, 0.22f)
        .Move(hanger, Ease.Out, (0, new(side * 160, 0)), (1, Vector2.Zero))
        .Fade(hanger, Ease.Out, (0, 0.1f), (1, 1));

    static void AddNameField(Panel_Main_Menu2 menu)
    {
        // Centred in the band's height: (300 - 92) / 2 leaves 104 below the field and 104 above
        // it.
        menu.ImeOruzja = menu.SelWeap.AddChild("ImeOruzja", Place.Bottom(625, (BandHeight - 92) / 2, 430, 92));
        TextField field = menu.ImeOruzja.AddTextField("gun_name_rw", TextManager.GetText(WeaponNameField.Placeholder), Place.Fill());
        // Reuses the text field's own icon, moved to the left edge, where the placeholder's
        // leading spaces leave room. It must be looked up before it is renamed.
        SceneObject pencil = field.Face().Child("icon");
        (pencil.Name, pencil.Frame!.Anchor, pencil.X) = ("EditNamePencil", new(0, 0.5f), 42);
        menu.UserName = field.Owner.Add(new WeaponNameField(field, pencil));
    }

    static SceneObject AddWrapAroundPage(SceneObject root)
    {
        SceneObject page = root.AddChild("MoreWeap", Place.Fill()).With(new Entrance());
        Picture rifle = Artwork.Load(MenuShowpiece.Drawing).Whole;
        foreach (int side in (int[])[-1, 1])
        {
            // For side -1 the rifle sits at x -30, mirrored and turned by -30; side 1 is its
            // mirror image, so the two cross.
            SceneObject crossed = page.AddChild("crossed rifle", Place.Centre(side * 30, 130, 780, 272));
            (crossed.LocalScale, crossed.Turn) = (new(side, 1, 1), side * 30);
            AddShadow(crossed, rifle);
            crossed.AddPicture("rifle", rifle, Place.Fill());
        }

        page.AddLabel("title", "That is the whole rack", Place.Centre(0, -190, 1200, 90), 72, Weight.Bold);
        page.AddParagraph("text", "Step on to go round again, or see what else there is to play.", Place.Centre(0, -270, 1200, 50));
        page.AddButton("btn_more_games", "More games", Place.Centre(0, -380, 400, 92), start_init.More, ButtonStyle.Primary);
        page.LocaliseLabels();
        return page;
    }
}

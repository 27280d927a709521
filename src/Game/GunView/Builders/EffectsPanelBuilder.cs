/*
 * Builds the effects button and the card that belongs to it, and hands the view the state machines
 * and checks to drive them. Build lays three groups on one grid: the colour filters, which are
 * registered with the view's ColorCorrectionRamp, the two particle switches, whose checks go to
 * the view, and the three camera buttons. The camera buttons follow the DeviceCamera by
 * themselves, while the other checks start hidden and wait for other code to show them. The view's
 * colorCorrection must be set before Build runs.
 */
using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.GunView;

/// <summary>Assembles the effects button and its panel: colour filters, falling things and the device's camera.</summary>
static class EffectsPanelBuilder
{
    const int Columns = 4;
    const float Padding = 48;
    const float Gap = 24;
    const float TileWidth = 308;
    const float TileHeight = 184;
    const float FiltersTop = 84;
    const float LowerRowTop = 572;
    const float LowerRowHeight = 88;

    /// <summary>
    /// Each read builds new ramps, so Build reads the list once and the preview and the filter
    /// share one ramp. The position in the list is the filter's number; Natural has no ramp.
    /// </summary>
    static (string Name, ColourRamp? Ramp)[] Filters =>
    [
        ("Natural", null),
        ("Noir", Ramp(monochrome: true, 0x000000, 0x3c3c3c, 0xa8a8a8, 0xececec, 0xffffff)),
        ("Sepia", Ramp(monochrome: true, 0x0d0703, 0x5c3c1e, 0xb08850, 0xe6cc9c, 0xfff6e0)),
        ("Night vision", Ramp(monochrome: true, 0x010d03, 0x14802a, 0x4ad65a, 0xa6ffa0, 0xf0ffe8)),
        ("Thermal", Ramp(monochrome: true, 0x03021c, 0x5a14a0, 0xe8363c, 0xffa018, 0xffe860, 0xfff8c0, 0xffffff)),
        ("Arctic", Ramp(monochrome: false, 0x02070f, 0x2c4c70, 0x6a9cc4, 0xb4dcf2, 0xf4fcff)),
        ("Sunset", Ramp(monochrome: false, 0x0f0308, 0x7a3430, 0xdc7c48, 0xffc484, 0xfff4d8)),
        ("Blueprint", Ramp(monochrome: true, 0x0a2a60, 0x3a76c4, 0xa8d2fa, 0xe8f4ff, 0xffffff)),
    ];

    public static void Build(SceneObject canvas, Place buttonPlace, main_init view, DeviceCamera camera)
    {
        Button button = canvas.AddIconButton("Eff_Button", Theme.Icon("effects"), buttonPlace, view.ClickEffects);
        view.Eff_Button = button.Owner.Add(
            new StateMachine(button.LightClips("filtersAnimIn", "filtersAnimOut", 90)) { Opening = "dark", InRealTime = true });

        SceneObject holder = canvas.AddChild("effPanel", Place.Fill());
        // ColumnLeft(4) is 48 + 4 × 332 = 1376, where a fifth column would start; less its gap and
        // plus the right padding, the width is 1400. The height of 708 is LowerRowTop 572 +
        // LowerRowHeight 88 + Padding 48, so it has to change along with them.
        SceneObject card = holder.AddPanel("effects", Place.Centre(0, -70, ColumnLeft(Columns) - Gap + Padding, 708));
        card.Active = false;
        // The state machine sits on the holder because its clips switch the card itself on and
        // off.
        view.effPanel = holder.Add(
            new StateMachine(Motion(card, "panelAnimIn", 0, 1), Motion(card, "panelAnimOut", 1, 0), Motion(card, "closed", 0, 0))
            {
                Opening = "closed",
                InRealTime = true,
            });

        AddHeading(card, "COLOUR FILTER", 0, FiltersTop);
        foreach (var (number, (name, ramp)) in Filters.Index())
        {
            AddFilter(card, view.colorCorrection, number, name, ramp);
        }

        AddHeading(card, "FALLING", 0, LowerRowTop);
        view.shellCheck = AddParticleSwitch(card, 0, "btn_shells", "Shells", "round", view.turnShellsEff);
        view.moneyCheck = AddParticleSwitch(card, 1, "btn_money", "Money", "banknote", view.turnMoneyEff);
        AddCameraButtons(card, camera);
    }

    static ColourRamp Ramp(bool monochrome, params uint[] colours) =>
        new(Gradient.Of([.. colours.Select(rgb => Colour.Hex(rgb))]), monochrome);

    static float ColumnLeft(int column) => Padding + (column * (TileWidth + Gap));

    /// <summary>
    /// The card is active only while its opacity is above 0, so panelAnimOut keeps it on until the
    /// fade has reached 0. The scale runs alongside, between 0.94 and 1.
    /// </summary>
    static Clip Motion(SceneObject card, string name, float from, float to) => new Clip(name, 0.18f)
        .Value(() => card.Opacity, shown => (card.Opacity, card.Active) = (shown, shown > 0), Ease.Out, (0, from), (1, to))
        .Scale(card, Ease.Out, (0, Calc.Mix(0.94f, 1, from)), (1, Calc.Mix(0.94f, 1, to)));

    static Label AddHeading(SceneObject card, string text, int column, float above) =>
        card.AddCaption("heading", text, Place.TopLeft(ColumnLeft(column), above - 50, 2 * TileWidth, 36), Align.Left);

    static void AddFilter(SceneObject card, ColorCorrectionRamp filter, int number, string name, ColourRamp? ramp)
    {
        // Filter 5, for example, gets row 1 and column 1: left 48 + 332 = 380, top 84 + 208 = 292.
        var (row, column) = Math.DivRem(number, Columns);
        Place place = Place.TopLeft(ColumnLeft(column), FiltersTop + (row * (TileHeight + Gap)), TileWidth, TileHeight);
        SceneObject face = card
            .AddBlankButton($"btn_filter_{number}", place, () => filter.turnRampOn(number), ButtonStyle.Plain, Theme.CornerRadius).Face();
        SceneObject preview = face.AddChild("preview", Place.Top(0, 10, TileWidth - 20, 116));
        preview.Add(new Plate { Face = Gradient.Of(Shade(0.02f), Shade(0.14f)), CornerRadius = 10 });
        preview.AddPicture("sample", Artwork.Load("weapons/kalash").Whole, Place.Fill(12)).Ramp = ramp;
        face.AddLabel("label", name, Place.Bottom(0, 10, TileWidth - 40, 42), Theme.SecondarySize);
        // Ramp and check are appended in step, a null ramp included, so that both lists keep the
        // order of the numbers passed to turnRampOn. Leaving one out would shift the filters after
        // it.
        filter.textureRamps.Add(ramp);
        filter.rampCheck.Add(AddCheck(face, Place.BottomRight(14, 15, 32, 32)));

        // Without a ramp, the preview's backdrop is a plain grey of the same level.
        Colour Shade(float level) => ramp?.Gradient.At(level) ?? new(level, level, level);
    }

    static SceneObject AddParticleSwitch(SceneObject card, int column, string name, string text, string icon, Action turn)
    {
        Place place = Place.TopLeft(ColumnLeft(column), LowerRowTop, TileWidth, LowerRowHeight);
        Button button = card.AddButton(name, text, place, turn, icon: GunViewArt.Icon(icon)).Sounding(InterfaceSounds.Toggle);
        return AddCheck(button.Face(), Place.Right(20, 0, 32, 32));
    }

    /// <summary>A brass rim and a tick, switched off.</summary>
    static SceneObject AddCheck(SceneObject face, Place tick)
    {
        SceneObject check = face.AddChild("check", Place.Fill())
            .With(new Plate { Face = Gradient.Of(Colour.Clear), Edge = Theme.Accent, EdgeWidth = 3, CornerRadius = Theme.CornerRadius });
        // AddCameraButtons looks the tick up by this name.
        check.AddPlate("tick", tick, Theme.Brass, Plate.Round).Owner.AddIcon(Theme.Icon("check"), Place.Fill(4), Theme.Ink);
        check.Active = false;
        return check;
    }

    static void AddCameraButtons(SceneObject card, DeviceCamera camera)
    {
        // Three buttons and two gaps fill the last two columns: 3 × 197.33 + 2 × 24 = 640 = 2 ×
        // 308 + 24.
        const float Width = ((2 * TileWidth) - Gap) / 3;

        AddHeading(card, "CAMERA BACKGROUND", 2, LowerRowTop);
        Label notice = card.AddLabel("camera notice", "No such camera", Place.TopRight(Padding, LowerRowTop - 50, 260, 36),
            Theme.LabelSize, colour: Theme.Danger, align: Align.Right);
        card.Add(new Follower(() => camera.HasFailed ? 1 : 0, failed => notice.Owner.Opacity = failed));
        // Despite its name, frontCam can stand for either camera: null means off, and FacesUser
        // tells front from rear, so just one of the three tests holds at a time.
        Add(0, "off", "Off", camera.turnOFF, () => camera.frontCam is null);
        Add(1, "front", "Front", camera.turnOnFrontCamera, () => camera.frontCam is { FacesUser: true });
        Add(2, "rear", "Rear", camera.turnOnRearCamera, () => camera.frontCam is { FacesUser: false });

        void Add(int index, string side, string text, Action choose, Func<bool> isChosen)
        {
            Place place = Place.TopLeft(ColumnLeft(2) + (index * (Width + Gap)), LowerRowTop, Width, LowerRowHeight);
            Button button = card.AddButton("btn_camera_" + side, text, place, choose, icon: GunViewArt.Icon("camera-" + side));

            // Closer to the icon than usual, so that all three names keep their full size.
            button.Face().Child("label").MoveTo(Place.Fill(LowerRowHeight * 0.95f, 8, 14, 8));
            SceneObject check = AddCheck(button.Face(), Place.Right(16, 0, 32, 32));

            // These buttons are too narrow for a tick beside the icon and the name: the brass rim alone marks the chosen one.
            (check.Active, check.Child("tick").Active) = (true, false);
            // The follower sits on the check itself, so the choice goes into Opacity and Active
            // stays true.
            check.Add(new Follower(() => isChosen() ? 1 : 0, chosen => check.Opacity = chosen));
        }
    }
}

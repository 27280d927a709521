namespace Kestrova.Game.Services;

/// <summary>Where a native-ad unit stands.</summary>
public enum NativeAdSlot
{
    /// <summary>A card of about 7 by 5.</summary>
    WeaponMenu,

    /// <summary>A card of about 8 by 7.</summary>
    Interstitial,

    /// <summary>A card of 3 by 1.</summary>
    ExitPanel,
}

/// <summary>Assembles the native-ad units.</summary>
public static class NativeAdCards
{
    static readonly Colour blackColor = Colour.Hex(0x101216);
    static readonly Colour nativeColor = Colour.Hex(0x16202c);
    static readonly Gradient Sheen = Gradient.Of(Colour.White.Faded(0.07f), Colour.White.Faded(0));

    /// <summary>Adds a hidden unit, scaled to fit the place, and hands it to <see cref="NativeADControl"/>.</summary>
    /// <param name="panel">The panel that holds the unit; the parent, unless another is given.</param>
    public static NativeADUnit AddNativeAd(this SceneObject parent, NativeAdSlot slot, Place place, SceneObject? panel = null)
    {
        (NativeAdLayout layout, NativeADUnit unit) = slot switch
        {
            NativeAdSlot.WeaponMenu => (NativeAdLayout.WeaponMenu, NativeADControl.weaponsMenuAd = new(SisterGame.Morduin)),
            NativeAdSlot.Interstitial => (NativeAdLayout.Interstitial, NativeADControl.interstPanelAd = new(SisterGame.Tolvane)),
            _ => (NativeAdLayout.ExitPanel, NativeADControl.exitPanelAd = new(SisterGame.Yarrowen) { autoEnableAndDisable = true }),
        };
        unit.rootObject = panel ?? parent;
        SceneObject root = parent.AddChild($"{slot} ad", place).With(new Entrance());
        root.Active = false;
        SceneObject card = root.AddChild("ad card", Place.Centre(0, 0, layout.Size.X, layout.Size.Y));
        root.With(unit).Add(new Follower(() => ScaleToFit(layout.Size, root.Frame!.Area.Size), scale => card.Scale = scale));
        Fill(card, unit, layout, $"{slot}");
        return unit;
    }

    static float ScaleToFit(Vector2 size, Vector2 room) => Math.Min(room.X / size.X, room.Y / size.Y);

    static void Fill(SceneObject card, NativeADUnit unit, NativeAdLayout layout, string name)
    {
        float type = layout.TypeSize;
        Plate backing = card.Add(new Plate { CornerRadius = type });
        card.Add(new Plate { Face = Sheen, Edge = Theme.RaisedEdge, EdgeWidth = type / 13, CornerRadius = type });
        unit.nativeAdTexture = card.AddPoster("nativeAdTexture", null, layout.House.Image, type * 0.7f);
        unit.headlineContent = card.AddLabel("headlineContent", "", layout.House.Headline);
        unit.bodyContent = card.AddParagraph("bodyContent", "", layout.Body);
        unit.bodyContent.Size = type * 0.95f;

        Button install = card.AddBlankButton($"{name} installBtn", layout.House.Button, () => unit.AdOnClick($"NativeAd{name}"), null);
        SceneObject pill = install.Face().AddChild("pill", Place.Fill())
            .With(new Plate { Face = Theme.Accent, Edge = Theme.AccentEdge, EdgeWidth = type / 13, CornerRadius = type * 0.6f });

        // "Button frame": the house ad's button is dark in a brass frame, so that it does not outshine the screen's own.
        SceneObject dugmeOkvir = pill.AddChild("dugmeOkvir", Place.Fill(type / 13))
            .With(new Plate { Face = Theme.Raised, CornerRadius = type * 0.54f });
        unit.callToActionContent = pill.AddLabel("callToActionContent", "", Place.Fill(4), type * 1.15f, Weight.SemiBold);

        SceneObject house = AddHouseDress(card, unit.HouseAd, layout);
        Place corner = Place.TopRight(type * 0.5f, type * 0.5f, type * 1.6f, type * 1.6f);
        SceneObject info = card.AddIconButton("InfoBtn", Theme.Icon("info"), corner, unit.AdInfo).Owner;

        unit.Arrange = loaded =>
        {
            NativeAdLayout.Movable places = loaded ? layout.Loaded : layout.House;
            (house.Active, dugmeOkvir.Active, info.Active) = (!loaded, !loaded, loaded);
            (backing.Colour, unit.callToActionContent.Colour) = loaded ? (nativeColor, Theme.Ink) : (blackColor, Theme.Brass);
            (unit.headlineContent.Size, unit.headlineContent.Weight) = loaded ? (type * 1.3f, Weight.Bold) : (type * 1.1f, Weight.Medium);
            unit.headlineContent.Owner.MoveTo(places.Headline);
            unit.nativeAdTexture.Owner.Parent!.MoveTo(places.Image);
            install.Owner.MoveTo(places.Button);

            // A tall button reaches up behind the texts; only its foot is drawn.
            pill.MoveTo(Place.Bottom(0, 0, 0, Math.Min(places.Button.Size.Y, type * 2.8f)).FullWidth());
        };
    }

    /// <summary>What only the house ad wears: its title, its maker and its stars.</summary>
    static SceneObject AddHouseDress(SceneObject card, SisterGame game, NativeAdLayout layout)
    {
        float type = layout.TypeSize;
        SceneObject dress = card.AddChild("house ad", Place.Fill());
        dress.AddLabel("TitleTxt", game.Name, layout.Title, type * 1.9f, Weight.Heavy);
        SceneObject brand = dress.AddChild("brand", layout.Brand);
        brand.AddCaption("KestrovaTxt", "BY KESTROVA", Place.Left(0, 0, type * 8, type), Align.Left).Size = type * 0.8f;
        brand.AddStars("Stars", Place.Right(0, 0, type * 5, type));
        return dress;
    }
}

/*
 * Builds the food sorting scene in code and offers it as Game, whose Build callback does the work.
 * Build creates the FoodSortingMain first, since the baskets and the diamond's button call back
 * into it, and then fills in its arrays, panels and labels as the objects come into being. A
 * food's index in Foods links its picture, its basket and its juice colour. Baskets, items,
 * diamond and level panel start inactive, and FoodSortingMain switches them on during play.
 */
namespace Kestrova.Game.MiniGames.FoodSorting;

/// <summary>Assembles food sorting: a market stall, all of it on the canvas.</summary>
public static class FoodSortingScene
{
    /// <summary>More than any level has in the air at once.</summary>
    const int PoolSize = 16;

    /// <summary>
    /// CounterHeight is the bottom margin of both the basket row and the diamond's area, so the two
    /// keep the same lower edge.
    /// </summary>
    const float ItemSize = 190, CounterHeight = 140;

    /// <summary>
    /// A level with n baskets uses the first n rows, so the order decides which foods come early:
    /// the first level has only apples and bananas. There must be at least as many rows as the
    /// largest activeButtons, here 5.
    /// </summary>
    static readonly (string Name, Colour Juice)[] Foods =
    [
        ("apple", Colour.Hex(0xee3340)),
        ("banana", Colour.Hex(0xffd92e)),
        ("grapes", Colour.Hex(0x9a4fe0)),
        ("broccoli", Colour.Hex(0x35ab4c)),
        ("carrot", Colour.Hex(0xff8a1e)),
    ];

    /// <summary>
    /// The score carries over between levels, so collectsReq counts from the start of the game. It
    /// must be exceeded: the 8th sorted item ends the first level and the 20th, 12 items later, the
    /// second. The last row has no successor and lasts until the lives run out.
    /// </summary>
    static readonly FoodSortLevel[] Levels =
    [
        new(activeButtons: 2, collectsReq: 7, spawnRate: 1.3f, speed: 2),
        new(activeButtons: 3, collectsReq: 19, spawnRate: 1.1f, speed: 2.3f),
        new(activeButtons: 4, collectsReq: 34, spawnRate: 0.95f, speed: 2.6f),
        new(activeButtons: 5, collectsReq: 54, spawnRate: 0.85f, speed: 2.9f),
        new(activeButtons: 5, collectsReq: 79, spawnRate: 0.7f, speed: 3.4f),
        new(activeButtons: 5, collectsReq: 109, spawnRate: 0.58f, speed: 4),
        new(activeButtons: 5, collectsReq: 149, spawnRate: 0.46f, speed: 4.6f),
    ];

    public static readonly MiniGame Game = new(6, "FoodSorting", "Food Sorting", "arcade/food-sorting", Build)
    {
        HowToPlay = "Click the basket for the circled food.",
        Palette = new(deep: 0x10343f, card: 0x1f9a8c, accent: 0xffcf45),
        Music = FoodSortingSounds.Music,
        OffersDoubling = true,
        ShowsDiamonds = true,
    };

    static void Build()
    {
        var main = new FoodSortingMain { levels = Levels, fruitSprites = [.. Foods.Select(food => Game.Picture(food.Name))] };
        ArcadeMenus menus = ArcadeScene.Begin(Game, main);
        main.lifesDisplay = menus.AddCounter("lifesDisplay", Game.Picture("heart"), row: 1);

        SceneObject stall = Canvas.Create("stall", order: -1);
        stall.AddPicture("backdrop", Game.Picture("stall"), Place.Fill(), Fit.Stretch);
        // Basket.Arrange divides this width. On a canvas 1080 wide the margins leave 1040, so two
        // baskets are 520 wide each and five are 208.
        SceneObject row = stall.AddChild("baskets", Place.Fill(20, 0, 20, CounterHeight));
        main.categoryButtons = [.. Foods.Select((food, index) => BasketBuilder.Build(row, main, index, food.Name, food.Juice))];
        // Five columns, from -380 to 380. The step equals ItemSize, so items in neighbouring
        // columns do not overlap.
        main.spawnPoints = [.. Enumerable.Range(-2, 5).Select(column => stall.AddChild("spawnPoint", new(column * 190, 770)))];
        // Items are reused in turn, so a pool that is too small would drop one that is still
        // queued. At the last level an item falls 4.6 * 192 = 883 units a second, about two
        // seconds in all, and one comes every 0.46 seconds: some five at once.
        main.movingObjects = [.. Enumerable.Range(0, PoolSize).Select(_ => AddItem(stall))];
        AddGround(stall);
        // Added after the items so that it covers them, and they come out from under it instead of
        // popping up in view.
        stall.AddPicture("awning", Game.Picture("awning"), Place.Top(0, 0, 1080, 420), Fit.Stretch);
        AddBonusDiamond(main);
        AddLevelUpPanel(main, menus);
        AddParade(main.startMenu);
    }

    /// <summary>The foods dance in an arch on the start menu.</summary>
    static void AddParade(SceneObject menu)
    {
        for (int i = 0; i < Foods.Length; i++)
        {
            // Integer division centres the row: five foods give columns -2 to 2, and heights of
            // -120, 15, 60, 15 and -120.
            int column = i - (Foods.Length / 2);
            var at = new Vector2(column * 192, 60 - (column * column * 45));
            // Each dancer's loop is 0.13 seconds longer than the one before, so they drift out of
            // step.
            SceneObject food = menu.AddPicture("dancer", Game.Picture(Foods[i].Name), Place.Centre(at.X, at.Y, 210, 210)).Owner;
            food.Add(ClipPlayer.Of(new Clip("dance", 1 + (i * 0.13f)) { Loops = true }
                .Move(food, Ease.Smooth, (0, at), (0.5f, at + new Vector2(0, 36)), (1, at))
                .Turn(food, Ease.Smooth, (0, -7), (0.5f, 7), (1, -7))));
        }
    }

    static MovingObj AddItem(SceneObject stall)
    {
        // The collider is half as wide as the picture, so the ground is struck only once the food
        // has sunk well into it. It ignores the pointer, or an item in front of a basket could
        // take the tap.
        SceneObject item = stall.AddChild("item").With(Collider.Of(Box.Sized(ItemSize / 2, ItemSize / 2)));
        (item.Tag, item.Active, item.Get<Collider>().TakesPointer) = (MovingObj.Tag, false, false);
        SceneObject halo = item.AddPicture("halo", Game.Picture("halo"), Place.Centre(0, 0, 280, 280)).Owner;
        // No picture yet: MovingObj.Drop sets it for each fall, as a pooled item changes its kind.
        Sprite picture = item.AddPicture("picture", null, Place.Centre(0, 0, ItemSize, ItemSize));
        // The clip turns the two children and leaves the item's own position and scale to
        // MovingObj. The halo jumps from -90 back to 0, which stays unseen only if its picture
        // looks the same after a quarter turn.
        item.Add(ClipPlayer.Of(new Clip("tumble", 1.5f) { Loops = true }
            .Turn(picture.Owner, Ease.Smooth, (0, -12), (0.5f, 12), (1, -12))
            .Turn(halo, Ease.Linear, (0, 0), (1, -90))));
        return item.Add(new MovingObj(picture, halo));
    }

    static void AddGround(SceneObject stall)
    {
        Emitter splash = stall.AddChild("splash").Add(new Emitter(new ParticleStyle(ArcadeArt.Dot)
        {
            Burst = 28,
            Life = (0.4f, 0.8f),
            Speed = (400, 1200),
            Heading = (25, 155),
            Size = (24, 60),
            Growth = 0.4f,
            Pull = new(0, -2600),
        }));
        // Lies below the screen's bottom edge, as a sensor, so that it notices items without
        // holding them up. The colours keep the order of Foods, and so match MovingObj.Kind.
        stall.AddChild("ground", Place.Bottom(0, -200, 1080, 200))
            .With(Collider.Of(Box.Sized(1080, 200)).AsSensor())
            .With(new MovingObjDestroyer(splash, [.. Foods.Select(food => food.Juice)]));
    }

    static void AddBonusDiamond(FoodSortingMain main)
    {
        SceneObject air = main.gameMenu.AddChild("air", Place.Fill(0, 0, 0, CounterHeight));
        // A sibling of the diamond, not its child, because CollectDiamond deactivates the diamond
        // at the very click that starts the glitter.
        Emitter glitter = air.AddChild("glitter").Add(new Emitter(BasketBuilder.Sparkles(Colour.Hex(0x2fb5f0))));
        Button button = air.AddBlankButton("bonusDiamond", Place.Bottom(0, 0, 180, 180), main.CollectDiamond, null).Sounding(null);
        SceneObject diamond = main.bonusDiamond = button.Owner;
        button.Clicked += () =>
        {
            glitter.Owner.Position = diamond.Position;
            glitter.Play();
        };
        button.Face().AddPicture("glow", Game.Picture("glow"), Place.Fill(-50), Fit.Stretch);
        button.Face().AddPicture("picture", ArcadeArt.Diamond, Place.Fill(16));
        diamond.Active = false;
        diamond.Add(ClipPlayer.Of(new Clip("twinkle", 0.7f) { Loops = true }
            .Scale(diamond, Ease.Smooth, (0, 0.92f), (0.5f, 1.1f), (1, 0.92f))));
    }

    static void AddLevelUpPanel(FoodSortingMain main, ArcadeMenus menus)
    {
        SceneObject panel = main.levelUpPanel = main.gameMenu.AddChild("levelUpPanel", Place.Centre(0, 180, 800, 300));
        panel.Active = false;
        ParticleStyle confetti = BasketBuilder.Sparkles([.. Foods.Select(food => food.Juice)]);
        panel.Add(new Emitter(confetti with { Burst = 70, Life = (1, 2), Speed = (900, 2400), Attached = true }) { PlaysAtOnce = true });
        // The sign is a child of its own, so that its scaling and fading leave the panel's
        // confetti alone.
        SceneObject sign = panel.AddChild("sign", Place.Fill());
        ButtonStyle style = Game.Palette.Plain;
        sign.Add(new Plate { Face = style.Face, Edge = Gradient.Of(Colour.White), EdgeWidth = 10, CornerRadius = 72 });
        main.levelDisplay = menus.AddHeading(sign, "levelDisplay", "", Place.Top(0, 36, 720, 160), 136, Game.Palette.Accent);
        sign.AddLabel("cheer", "Here comes more!", Place.Bottom(0, 40, 720, 64), 52, Weight.Bold, Colour.White);
        // Lasts as long as FoodSortingMain.LevelUpSeconds, after which the panel is hidden; change
        // both together. The sign has popped up after 0.39 seconds and fades from 2.7 to 3.
        panel.Add(ClipPlayer.Of(new Clip("show", 3)
            .Scale(sign, Ease.Overshoot, (0, 0.2f), (0.13f, 1))
            .Fade(sign, Ease.In, (0.9f, 1), (1, 0))));
    }
}

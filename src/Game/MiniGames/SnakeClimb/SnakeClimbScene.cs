/*
 * Puts together the objects of snake climb and hands them to its controller. Build starts the
 * shared arcade scene, then adds the second-chance card, the scenery, the pooled rows and
 * eatables, and the snake. Blocks and eatables are made once and start hidden; SnakeCamControl
 * lays them out again and again during play. Pictures, collider sizes and the places of numbers
 * come from the layers of one drawing, so a layer that lacks its named box or point makes the
 * build throw. Moving parts are nested, so that scripts and clips each change an object of their
 * own.
 */
namespace Kestrova.Game.MiniGames.SnakeClimb;

/// <summary>Assembles snake climb: the wall of an overgrown temple, with the sky behind its windows.</summary>
public static class SnakeClimbScene
{
    public static readonly MiniGame Game = new(5, "SnakeClimb", "Snake Climb", "arcade/snake-climb", Build)
    {
        HowToPlay = "Drag to steer. Eat fruit, bite low numbers.",
        Palette = new(deep: 0x06343a, card: 0x12917f, accent: 0xffd23e),
        Music = SnakeClimbSounds.Music,
        ShowsDiamonds = true,
    };

    const float CameraSize = 7;

    /// <summary>How far the shade behind the counters reaches down the screen, in the menus' units.</summary>
    const float CountersShade = 400;
    /// <summary>
    /// PositionBlockGroup uses the rows in turn, so with two of them laying out the next leaves the
    /// last one standing.
    /// </summary>
    const int Rows = 2;
    const int SkyOrder = -9, WallOrder = -7, LeavesOrder = -5, BoardOrder = 0, SnakeOrder = 2, EffectsOrder = 4, LivesOrder = 5;

    /// <summary>Labels are sized as on the canvas, and shrunk by this into the world.</summary>
    const float LabelScale = 0.01f;

    static readonly Colour Juice = Colour.Hex(0xff4d6a);

    static Artwork Art => Artwork.Load(Game.Drawing);

    static void Build()
    {
        var main = new SnakeCamControl();
        // Has to come first: the card needs the menus that it returns, and the scenery hangs on
        // the controller's owner.
        ArcadeMenus menus = ArcadeScene.Begin(Game, main, CameraSize);
        menus.ShadeCounters(CountersShade);
        AddSecondChance(menus, main);
        AddScenery(main.Owner);
        // PositionBlockGroup picks a random point on this gradient, so a block's colour says
        // nothing of its number.
        main.blockColors = Gradient.Of(Hues(0xff6f61, 0xffa63d, 0xffdd55, 0x9be04e, 0x4fd0ff, 0xa08bff, 0xff7ac8));
        main.blocksGroups = [.. Enumerable.Range(0, Rows).Select(_ => AddRow())];
        // One for each column is enough, because a serving puts its eatables in different columns.
        main.eatables = [.. Enumerable.Range(0, SnakeCamControl.Columns).Select(_ => AddEatable())];
        main.snakeHead = AddSnake(main);
    }

    static Colour[] Hues(params uint[] hexes) => [.. hexes.Select(hex => Colour.Hex(hex))];

    static void AddSecondChance(ArcadeMenus menus, SnakeCamControl main)
    {
        (main.secondChanceMenu, SceneObject card) = menus.AddCard("secondChanceMenu", "KEEP GOING?", 1010);
        main.secondChanceMenu.Add(new Entrance(card));
        var dial = Place.Top(0, 220, 400, 400);
        card.AddPlate("well", dial, Game.Palette.Deep.Faded(0.6f), Plate.Round);
        main.secondChanceFill = card.AddPicture("secondChanceFill", Game.Picture("dial"), dial);
        main.secondChanceFill.FillDirection = FillDirection.Clockwise;
        card.AddPicture("snake", Game.Picture("portrait"), dial);
        card.AddLabel("hint", "Watch a video to slip past the block", Place.Bottom(0, 280, 720, 60), 40, colour: Colour.White);
        menus.AddWideButton(card, "btn_continue", "Continue", "media", Place.Bottom(0, 76, 680, 168), main.Continue, main: true);
    }

    static void AddScenery(SceneObject camera)
    {
        // Repeats every 14 units upward and not at all sideways. Parallax sets its two copies at y
        // -7 and 7 and wraps their shift to between -7 and 7.
        var period = new Vector2(0, 2 * CameraSize);
        Parallax.Add("Sky", Game.Picture("sky"), SkyOrder, nearness: 0.15f, period);
        Parallax.Add("Wall", Game.Picture("wall"), WallOrder, nearness: 1, period);
        Parallax.Add("Left leaves", Game.Picture("left-leaves"), LeavesOrder, nearness: 1.3f, period);
        Parallax.Add("Right leaves", Game.Picture("right-leaves"), LeavesOrder, nearness: 1.3f, period);
        // Has no Parallax, so it stays at the world's origin and the camera climbs away from it.
        new SceneObject("Shrine").Add(new Sprite(Game.Picture("shrine")) { Order = WallOrder + 1 });
        ParticleStyle petals = ArcadeArt.Airborne(Game.Picture("petal"), area: new(8, 30), perSecond: 4) with
        {
            Life = (3, 5),
            Size = (0.16f, 0.28f),
            Pull = new(0.1f, -0.3f),
        };
        // A child of the camera, so the petals' source climbs with the view.
        camera.AddChild("Petals").Add(new Emitter(petals) { PlaysAtOnce = true, Order = LeavesOrder });
    }

    static Block[] AddRow()
    {
        var row = new SceneObject("Block row") { Active = false };
        // Sits on the row because Crumble looks for it on the block's parent. It leaves the row at
        // 0.3 opacity, and PositionBlockGroup sets that back to 1.
        row.Add(new ClipPlayer(new Clip(Block.OpenClip, 0.25f).Fade(row, Ease.Out, (0, 1), (1, 0.3f))));
        return [.. Enumerable.Range(0, SnakeCamControl.Columns).Select(_ => AddBlock(row.AddChild("Block")))];
    }

    static Block AddBlock(SceneObject block)
    {
        block.Tag = Block.Tag;
        // The pointer steers the snake, so blocks do not take it.
        block.Add(Collider.Of(Art["block"].Picture.Bounds)).TakesPointer = false;
        SceneObject look = block.AddChild("look").With(new Sprite(Game.Picture("block-shadow")) { Order = BoardOrder - 1 });
        // Squashes the look and not the block, whose own scale fits it to the column and must
        // survive every bite. The collider keeps its size too.
        var jolt = new Clip(Block.JoltClip, 0.05f).Stretch(look, Ease.Out, (0, new(1.08f, 0.84f)), (1, Vector2.One));
        return block.Add(new Block
        {
            stone = look.Add(new Sprite(Game.Picture("block"))),
            look = look.With(new Sprite(Game.Picture("glaze"))).Add(new ClipPlayer(jolt)),
            blockText = AddNumber(look, "block", 72),
        });
    }

    static Eatable AddEatable()
    {
        var eatable = new SceneObject("Eatable") { Tag = Eatable.Tag, Active = false };
        eatable.Add(Collider.Circle(Art["fruit"].DataBox("solid")!.Value.Width / 2)).TakesPointer = false;
        // Scales the whole eatable from 0.2 up to 1, whereas the dangle below turns only the look,
        // so the two clips can run together.
        eatable.Add(new ClipPlayer(new Clip(Eatable.RipenClip, 0.3f).Scale(eatable, Ease.Overshoot, (0, 0.2f), (1, 1))));
        SceneObject look = eatable.AddChild("look").With(new Sprite(Game.Picture("halo")));
        // Ends at the angle it starts from, -9, so the loop has no jump.
        look.Add(ClipPlayer.Of(new Clip("dangle", 1.6f) { Loops = true }.Turn(look, Ease.Smooth, (0, -9), (0.5f, 9), (1, -9))));
        SceneObject fruit = look.AddChild("fruit").With(new Sprite(Game.Picture("fruit")));
        SceneObject diamond = look.AddChild("gem").With(new Sprite(ArcadeArt.Diamond));
        // The number hangs on the fruit, so turning to a diamond hides both at once.
        return eatable.Add(new Eatable { fruit = fruit, diamond = diamond, number = AddNumber(fruit, "fruit", 52) });
    }

    /// <summary>Sets a number where a layer leaves room for it.</summary>
    static Label AddNumber(SceneObject parent, string layer, float size, int order = BoardOrder)
    {
        SceneObject mount = parent.AddChild("mount", Art[layer].DataPoint("number")!.Value);
        // The shrinking is done on the mount, so size 72 becomes 0.72 in the world. The label gets
        // a child of its own, whose scale PopOnChange can set to 1 without undoing this.
        mount.Scale = LabelScale;
        var number = new Label("", size) { Weight = Weight.Heavy, Outline = Game.Palette.Deep, Order = order };
        return mount.AddChild(layer + " number").Add(number);
    }

    static SnakeControl AddSnake(SnakeCamControl main)
    {
        // FollowParent takes the child before it as its leader and the last child as the tail.
        // Anything else put under "Snake" would break that chain, so the rubble and the lives tag
        // stand outside it.
        SceneObject head = new SceneObject("Snake").AddChild("Head");
        Box mouth = Art["head"].DataBox("solid")!.Value;
        head.Add(Collider.Circle(mouth.Width / 2, mouth.Centre).AsSensor());
        // Slither moves only this look; the head and its collider keep to the steered path.
        SceneObject look = head.AddChild("look").With(new Slither());
        SceneObject tongue = look.AddChild("tongue").With(new Sprite(Game.Picture("tongue")) { Order = SnakeOrder });
        var flick = new Clip("flick", 1.3f) { Loops = true };
        // Over 1.3 seconds the tongue shoots out by 0.13, draws in slightly until 0.78, is back at
        // half size by 0.91 and rests until the loop begins again.
        tongue.Add(ClipPlayer.Of(flick.Scale(tongue, Ease.Out, (0, 0.5f), (0.1f, 1), (0.6f, 0.9f), (0.7f, 0.5f))));
        SceneObject skull = look.AddChild("skull").With(new Sprite(Game.Picture("head")) { Order = SnakeOrder });
        SceneObject daze = skull.AddChild("daze").With(new Sprite(Game.Picture("daze")) { Order = SnakeOrder });
        daze.Active = false;
        // Stretches the skull, and the daze with it, but not the tongue, which hangs beside it on
        // the look.
        Clip gulp = new Clip(SnakeControl.GulpClip, 0.25f).Stretch(skull, Ease.Out, (0, new(1.4f, 1.15f)), (1, Vector2.One));

        var chips = new ParticleStyle(Game.Picture("chip"))
        {
            Life = (0.2f, 0.45f),
            Speed = (2, 7),
            Heading = (170, 370),
            Size = (0.06f, 0.18f),
            Growth = 0.3f,
            Spin = (-400, 400),
            Pull = new(0, -14),
        };
        // A copy of the chips: their speed, growth, spin and pull carry over, so changing those
        // there changes the rubble too.
        ParticleStyle rubble = chips with { Burst = 26, Life = (0.5f, 0.9f), Heading = (0, 360), Size = (0.25f, 0.6f), Area = Vector2.One };
        var juice = ArcadeArt.Burst(Juice, Game.Palette.Accent) with { Picture = ArcadeArt.Dot, Burst = 16, Size = (0.1f, 0.26f) };
        // The middle of the top edge of the solid box, where bites and meals throw their
        // particles.
        SceneObject snout = head.AddChild("snout", mouth.At(new(0.5f, 1)));
        return head.Add(new SnakeControl
        {
            levelGenerator = main,
            segment = new Template("Segment", BuildSegment),
            lifesDisplay = AddLivesTag(head),
            look = skull.Add(new ClipPlayer(gulp)),
            daze = daze,
            killEffect = AddEffect(snout, chips),
            rubble = AddEffect(new SceneObject("Rubble"), rubble),
            circleParticle = AddEffect(snout, juice),
            diamondParticle = AddEffect(snout, ArcadeArt.Burst(Hues(0x86e4ff, 0xffffff))),
        });
    }

    static Emitter AddEffect(SceneObject source, ParticleStyle style) => source.Add(new Emitter(style) { Order = EffectsOrder });

    /// <summary>A tag that floats beside the head, on the side that has room for it.</summary>
    static Label AddLivesTag(SceneObject head)
    {
        const float Beside = 1, ChangesSideAt = 2.2f;
        SceneObject tag = new SceneObject("Lives").With(new Sprite(Game.Picture("heart")) { Order = LivesOrder });
        // Head at x 2 puts the tag at 3, head at 2.5 puts it at 1.5. The follower handles x alone;
        // the height is read straight from the head.
        tag.Add(new Follower(() => head.X + (head.X > ChangesSideAt ? -Beside : Beside), x => tag.Position = new(x, head.Y, 0)));
        Label lives = AddNumber(tag, "heart", 38, LivesOrder);
        lives.Owner.With(new PopOnChange()).Name = "lifesDisplay";
        return lives;
    }

    static void BuildSegment(SceneObject segment)
    {
        // The count includes the head and this segment, so the first one sees 2 and gets the band,
        // the next sees 3 and gets the plain picture, and so on by turns.
        Picture body = Game.Picture(segment.Parent!.Children.Count % 2 == 0 ? "band" : "segment");
        Sprite skin = segment.AddChild("look").With(new Slither()).Add(new Sprite(body) { Order = SnakeOrder });
        // Keeps the body picture as well, because a segment stops being the tail when another is
        // added behind it.
        segment.Add(new FollowParent { skin = skin, bodyPicture = body, tailPicture = Game.Picture("tail") });
    }
}

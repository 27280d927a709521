namespace Kestrova.Game.MiniGames.FoodSorting;

/// <summary>Assembles a basket: a button with its food on the label, and a handle behind it.</summary>
static class BasketBuilder
{
    /// <summary>A burst at the canvas's scale.</summary>
    public static ParticleStyle Sparkles(params Colour[] colours) =>
        ArcadeArt.Burst([.. colours, Colour.White]) with { Speed = (300, 1100), Size = (40, 90) };

    public static Basket Build(SceneObject row, FoodSortingMain main, int index, string food, Colour juice)
    {
        MiniGame game = FoodSortingScene.Game;
        var corner = Place.BottomLeft(0, 0, 0, 0);
        SceneObject handle = row.AddPicture("basketBg", game.Picture("handle"), corner, Fit.Stretch).Owner;
        SceneObject root = row.AddChild($"basket{index}", corner).With(new PressButton(() => main.SortItems(index)));
        SceneObject body = root.AddPicture("body", game.Picture("basket"), Place.Fill()).Owner;
        SceneObject picture = body.AddPicture("picture", game.Picture(food), Place.Centre(0, 0, 0, 0)).Owner;
        Emitter sparkles = root.AddChild("sparkles").Add(new Emitter(Sparkles(juice) with { Heading = (30, 150), Speed = (600, 1700) }));
        root.Active = handle.Active = false;

        Clip receiving = new Clip(Basket.Receiving, 0.32f)
            .Stretch(body, Ease.Smooth, (0, Vector2.One), (0.25f, new(1.1f, 0.82f)), (0.6f, new(0.96f, 1.08f)), (1, Vector2.One))
            .Turn(body, Ease.Linear, (0, 0))
            .At(0.02f, sparkles.Play);
        Clip refusing = new Clip(Basket.Refusing, 0.32f)
            .Turn(body, Ease.Smooth, (0, 0), (0.2f, 7), (0.5f, -6), (0.8f, 3), (1, 0))
            .Scale(body, Ease.Linear, (0, 1));
        return root.Add(new Basket(picture, handle, body.Add(new ClipPlayer(receiving, refusing))));
    }

    /// <summary>Acts as the pointer goes down: a hurried hand has left for the next basket before it lets go.</summary>
    sealed class PressButton(Action pressed) : Control
    {
        protected override void Pressed() => pressed();
    }
}

namespace Kestrova.Game.GunView;

/// <summary>The hints that a weapon answers a shake. A copy may be put under any parent: it keeps its own place on the screen.</summary>
public static class ShakeHints
{
    public static Template ShakePhone => Hint(nameof(ShakePhone), "Shake to reload");

    public static Template ShakeShotgun => Hint(nameof(ShakeShotgun), "Shake to pump");

    static Template Hint(string name, string text) => new(name, root =>
    {
        SceneObject canvas = Canvas.Create("shake hint");
        SceneObject card = canvas.AddChild("card", Place.BottomLeft(Theme.Margin, Theme.Margin, 430, 104))
            .With(new Plate { Face = Theme.Raised, Edge = Theme.RaisedEdge, CornerRadius = Plate.Round })
            .With(new Entrance());
        SceneObject phone = card.AddIcon(Theme.Icon("vibrate"), Place.Left(30, 0, 60, 60), Theme.Brass).Owner;
        card.AddLabel("label", text, Place.Fill(104, 8, 104, 8), Theme.SecondarySize, align: Align.Left);
        card.AddChild("key", Place.Right(32, 0, 60, 60))
            .With(new Plate { Face = Theme.Accent, Edge = Theme.AccentEdge, CornerRadius = 12 })
            .AddLabel("letter", "Q", Place.Fill(), Theme.BodySize, Weight.Bold, Theme.Ink);
        root.Add(new StateMachine(new Clip(shakeAnimScr.Wiggle, 0.9f)
            .Turn(phone, Ease.Smooth, (0, 0), (0.15f, 20), (0.35f, -20), (0.55f, 16), (0.75f, -12), (1, 0))));
        root.Add(new shakeAnimScr(canvas));
    });
}

/// <summary>Plays a shake hint twice, and removes it.</summary>
/// <param name="picture">What the hint shows. It lies outside the weapon, so that recoil, zoom and mirror leave it alone.</param>
public sealed class shakeAnimScr(SceneObject picture) : Script
{
    public const string Wiggle = "ShakePhAnim";

    protected override void FirstFrame() => Start(Show());

    protected override void SwitchedOff() => picture.Destroy();

    Sequence Show()
    {
        yield return Wait.Seconds(0.9f);
        Owner.Get<StateMachine>().Play(Wiggle);
        Log.Line("                         prva anim  ");
        yield return Wait.Seconds(1.8f);
        Owner.Get<StateMachine>().Play(Wiggle);
        Log.Line("                         druga anim  ");
        yield return Wait.Seconds(1.7f);
        Log.Line("                         destroy  ");
        Owner.Destroy();
    }
}

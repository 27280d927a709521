namespace Kestrova.Game.SpecialWeapons;

/// <summary>A hand that taps a ring where the next step is to be done. It stays upright, and goes away by itself.</summary>
public sealed class HelpPointer : Script
{
    public const string Drawing = "effects/help";

    const string TemplateName = "HelpMe";
    const float Seconds = 2.7f;
    const int Taps = 3;

    /// <summary>A copy points at its own origin. At scale 1 its ring is about a finger wide.</summary>
    public static Template HelpMe => new(TemplateName, root =>
    {
        SceneObject ring = AddPicture(root, "ring"), hand = AddPicture(root, "hand");
        Vector2 raised = new(0.3f, -0.5f), tapping = new(0.08f, -0.14f);
        Clip tap = new Clip("tap", Seconds / Taps) { Loops = true }
            .Move(hand, Ease.Smooth, (0, raised), (0.35f, tapping), (0.5f, tapping), (1, raised))
            .Scale(ring, Ease.Smooth, (0, 1.15f), (0.35f, 0.85f), (1, 1.15f));
        hand.Add(ClipPlayer.Of(tap));
        root.Add(ClipPlayer.Of(new Clip("life", Seconds).Fade(root, Ease.Smooth, (0, 0), (0.08f, 1), (0.88f, 1), (1, 0))));
        root.Add(new HelpPointer());
    });

    public static bool IsShown => Scene.TryFind(TemplateName + Template.CopyMark) is not null;

    protected override void Created() => After(Seconds, Owner.Destroy);

    protected override void LateFrame() => Owner.WorldTurn = 0;

    static SceneObject AddPicture(SceneObject root, string layer)
    {
        const int OverTheWeapon = 10;
        return root.AddChild($"help {layer}").With(new Sprite(Artwork.Load(Drawing, layer)) { Order = OverTheWeapon + root.Children.Count });
    }
}

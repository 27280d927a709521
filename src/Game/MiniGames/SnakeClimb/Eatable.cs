using System.Globalization;

namespace Kestrova.Game.MiniGames.SnakeClimb;

/// <summary>A numbered fruit, or a diamond in its place. Its object is named after what it is worth.</summary>
public sealed class Eatable : Script
{
    public const string Tag = "Ball", DiamondName = "Diamond";
    public const string RipenClip = "ripen";

    public required SceneObject fruit, diamond;
    public required Label number;

    /// <summary>The segments that it adds; none for a diamond.</summary>
    public int Value { get; private set; }

    public void Serve(Vector2 at, int value)
    {
        (Owner.Position, Owner.Active) = (at.AtDepth(), true);
        Become(number.Text = value.ToString(CultureInfo.InvariantCulture), value);
        Owner.Get<ClipPlayer>().Play(RipenClip, from: 0);
    }

    public void TurnToDiamond() => Become(DiamondName, 0);

    void Become(string name, int value) => (Owner.Name, Value, fruit.Active, diamond.Active) = (name, value, value > 0, value == 0);
}

using System.Globalization;

namespace Kestrova.Game.MiniGames.SnakeClimb;

/// <summary>A numbered block. Its object is named after its number.</summary>
public sealed class Block : Script
{
    public const string Tag = "hehe";
    public const string JoltClip = "jolt", OpenClip = "open";

    public required Sprite stone;
    public required Label blockText;
    public required ClipPlayer look;

    /// <summary>The bites that it still takes.</summary>
    public int Number
    {
        get;
        set => Owner.Name = blockText.Text = (field = value).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Before it is scaled to the board.</summary>
    public float Width => stone.Area.Width;

    public void Raise(int number, Colour colour) =>
        (Number, stone.Colour, Owner.Get<Collider>().Enabled, Owner.Active) = (number, colour, true, true);

    public void TakeBite()
    {
        Number--;
        look.Play(JoltClip, from: 0);
    }

    /// <summary>The block goes, and the rest of its row fades and stops the snake no more.</summary>
    public void Crumble()
    {
        foreach (Collider collider in Owner.Parent!.GetAll<Collider>())
        {
            collider.Enabled = false;
        }

        Owner.Parent.Get<ClipPlayer>().Play(OpenClip, from: 0);
        Owner.Active = false;
    }
}

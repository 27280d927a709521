namespace Kestrova.Game.MiniGames.GapWalker;

/// <summary>The hero's contacts: it stops at a platform's end, takes diamonds, and must not meet a platform upside down.</summary>
public sealed class GapWalkerPlayerScript : Script
{
    public const string Name = "Player", DiamondName = "Diamond";

    const float Rebound = -0.5f;

    protected override void OverlapBegan(Collider other)
    {
        if (GapWalkerScript.isDead)
        {
            return;
        }

        GapWalkerScript game = GapWalkerScript.Instance;
        switch (other.Owner.Name)
        {
            case Pillar.EndName when GapWalkerScript.isSurvival:
                game.EndWalk();
                break;
            case Pillar.BodyName when GapWalkerScript.IsUpsideDown:
                game.GameOver(Rebound);
                game.SetUpright();
                break;
            case DiamondName:
                game.AddOneDiamond();
                break;
        }
    }
}

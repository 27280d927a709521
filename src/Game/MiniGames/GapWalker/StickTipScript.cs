namespace Kestrova.Game.MiniGames.GapWalker;

/// <summary>The stick's tip. What it touches first decides the turn: the next platform, or else the walking hero.</summary>
public sealed class StickTipScript : Script
{
    const float Lurch = 0.8f;

    protected override void OverlapBegan(Collider other)
    {
        switch (other.Owner.Name)
        {
            case Pillar.BonusName when !GapWalkerScript.isDead:
                GapWalkerScript.Instance.Bridge(other.Owner.Position);
                break;
            case Pillar.BodyName or Pillar.EndName when !GapWalkerScript.isDead:
                GapWalkerScript.Instance.Bridge(bonusSpot: null);
                break;
            case GapWalkerPlayerScript.Name when !GapWalkerScript.isSurvival:
                GapWalkerScript.Instance.GameOver(Lurch);
                break;
        }

        Owner.Active = false;
    }
}

namespace Kestrova.Game.WeaponKit.Rigging;

/// <summary>What an open port shows.</summary>
public static class RigChamber
{
    /// <summary>
    /// The round "Metak", which lies at the bolt's face and a little further forward once its clip "UbaciMetak" has pushed it in,
    /// and the hidden case "Caura".
    /// </summary>
    public static Sprite AddChamberedRound(this WeaponRig rig, RigPart bolt)
    {
        RigPart round = rig["chambered-round"].Named("Metak");
        float pushed = 0;
        round.WithClips(new Clip("UbaciMetak", 0.12f).Value(() => pushed, value => pushed = value, Ease.Smooth, (0, 0), (1, 0.2f)));
        rig.Link(() => round.Pose = bolt.Slid * (1 - pushed));
        rig.Pictured("chambered-round", "Caura").Posed(1).Sprite.Enabled = false;
        return round.Sprite;
    }
}

using Kestrova.Game.WeaponFamilies.Scheme;
using Kestrova.Game.WeaponKit.Legacy;

namespace Kestrova.Game.WeaponFamilies.G36C;

/// <summary>A carbine that has only a trigger of its own, slower and smokier than that of the legacy set, whose parts it uses.</summary>
public static class G36CModel
{
    public static void Assemble(FamilyRig<LegacySet> rig)
    {
        LegacySet.AddAllButTrigger(rig, boltClosingSpeed: 2);
        rig.AddTrigger("trigger", new trigger_script_g36c
        {
            fireRate = 0.15f,
            PullsAgain = Repull.AtEveryShot,
            PullsAgainAfresh = true,
            Kick = (new("HK_G36C_recoil", Out: 2.1f), 0.09f),
            CaseDelay = 0.03f,
            Smokes = true,
            BarrelSmokesAfter = 23,
        });
    }
}

/// <summary>The trigger.</summary>
public sealed class trigger_script_g36c : LegacyTrigger;

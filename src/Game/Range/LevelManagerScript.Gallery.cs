using Kestrova.Game.Range.Round;
using Kestrova.Game.Range.Targets;

namespace Kestrova.Game.Range;

// The rules of the target modes: what a shot hits, the combo and the score.
public sealed partial class LevelManagerScript
{
    const int HighestCombo = 9;
    const string HitMessage = "ReduceHP";

    /// <summary>The burst that a target leaves when it dies.</summary>
    public Template particles = TargetModes.HitBurst;

    /// <summary>The mark that a shot leaves on a target that survives it.</summary>
    public Picture bulletMark = null!;

    public int combo, score;

    /// <summary>A kill raises the combo and scores its value times the combo; a <paramref name="cValue"/> of 0 ends the combo.</summary>
    public void ChangeComboAndScore(int cValue, int sValue)
    {
        combo = cValue == 0 ? 0 : Math.Min(combo + 1, HighestCombo);
        score += sValue * combo;
        ShowComboAndScore();
    }

    void ShowComboAndScore() => (comboDisplay.Text, scoreDisplay.Text) = ($"{combo}", $"{score}");

    void ShootIntoGallery()
    {
        Vector2 aimed = (aim.Active ? aim : gunScript.gunBarrel).Position.Flat();
        float spread = gunScript.numberOfProjectiles > 1 ? gunScript.spreadRadius : 0;
        for (int i = 0; i < gunScript.numberOfProjectiles; i++)
        {
            Strike(aimed + new Vector2(Dice.Between(-spread, spread), Dice.Between(-spread, spread)));
        }
    }

    void Strike(Vector2 point)
    {
        if (Collider.Near(point).MaxBy(collider => (collider.Order, -collider.Owner.Position.Z)) is { Owner: var hit })
        {
            hit.TrySend(HitMessage);
            ShotEffects.Mark(hit, point, bulletMark, scale: 0.35f, DrawOrder.GalleryMarks);
        }
        else
        {
            ChangeComboAndScore(0, 0);
        }
    }
}

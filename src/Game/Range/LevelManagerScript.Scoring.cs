using Kestrova.Game.Range.Round;
using Kestrova.Game.Range.Weapons;
using Kestrova.Game.Services;

namespace Kestrova.Game.Range;

// The precision rules: what a shot is worth, and how it throws the weapon.
public sealed partial class LevelManagerScript
{
    public const float BullseyeValue = 10;

    const string Hit = "HIT", Miss = "MISS";

    static readonly Colour Green = new(0, 1, 0), Red = new(1, 0, 0);

    /// <summary>The shots left in the round.</summary>
    public Label bulletsLeft = null!;

    /// <summary>The total against the required one, and the last shot's value; in a target mode, the combo and the score.</summary>
    public Label comboDisplay = null!, scoreDisplay = null!;
    public Colour defaultScoreColor;
    public Picture[] bulletMarkGraphics = [];

    public int numberOfBullets;
    public float requiredScore, currentScore;

    /// <summary>The value of each shot of the round, and whether it hit; null for a shot that was not fired.</summary>
    public float[] scores = [];
    public string?[] hitOrMiss = [];

    /// <summary>The entry of the next shot.</summary>
    public int scoreCtrl;

    /// <summary>The drawing order of the latest bullet mark.</summary>
    int bmarkSortOrder;

    /// <summary>How far the last shot threw the weapon up.</summary>
    float recoil;

    void StartScoring()
    {
        (requiredScore, bmarkSortOrder) = (Level.reqScore, DrawOrder.Target);
        (scores, hitOrMiss) = (new float[Level.numberOfAmmo], new string[Level.numberOfAmmo]);
        scoreDisplay.Text = "0";
        SetShotsLeft(Level.numberOfAmmo);
        ShowTotal();
    }

    void SetShotsLeft(int shots) => bulletsLeft.Text = $"{numberOfBullets = shots}";

    void ShowTotal() => comboDisplay.Text = $"{currentScore:0.00}/{requiredScore:0.00}";

    void ShootAtPrecisionTarget()
    {
        if (vibrationOn == 0)
        {
            Bridge.Call(BridgeMethod.Vibrate);
        }

        if (gunScript.Owner.Tag == GunScript.SniperTag && clipSize != 1)
        {
            canFire = false;
            gunScript.PlaySniperReloadSound();
        }

        SetShotsLeft(numberOfBullets - 1);
        Score(gunScript.gunBarrel.Position.Flat());
        scoreCtrl++;
        recoil = Dice.Between(0.5f, 1) * gunScript.recoilMultiplier;
        Restart(AfterRecoil);
        if (numberOfBullets == 0)
        {
            EndRound();
        }
    }

    void Score(Vector2 point)
    {
        Collider zone = precisionTarget.Get<Collider>();
        if (!zone.Touches(point, 0.001f))
        {
            (scoreDisplay.Text, scoreDisplay.Colour, hitOrMiss[scoreCtrl]) = (Miss, Red, Miss);
            return;
        }

        ShotEffects.Mark(precisionTarget, point, Dice.Pick(bulletMarkGraphics), scale: 1.5f, ++bmarkSortOrder);
        float hitValue = BullseyeValue * (1 - (Vector2.Distance(point, zone.Bounds.Centre) / (zone.Bounds.Width / 2)));
        if (hitValue <= 0)
        {
            (scoreDisplay.Text, hitOrMiss[scoreCtrl]) = ("0", Miss);
            return;
        }

        (scoreDisplay.Text, scoreDisplay.Colour) = ($"{hitValue:0.00}", Green);
        (scores[scoreCtrl], hitOrMiss[scoreCtrl]) = (hitValue, Hit);
        currentScore += hitValue;
        ShowTotal();
    }

    /// <summary>The weapon jumps, and settles in three frames, not quite where it was.</summary>
    Sequence AfterRecoil()
    {
        const int Steps = 3;
        SceneObject weapon = gunScript.Owner;
        weapon.Y += recoil;
        for (int step = 0; step < Steps; step++)
        {
            yield return Wait.EndOfFrame;
            weapon.Y -= recoil / Steps;
        }

        float slip = precisionTarget.Scale / 10;
        weapon.LocalPosition += new Vector3(Dice.Between(-slip, slip), Dice.Between(-slip, slip), 0);
    }
}

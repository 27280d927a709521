namespace Kestrova.Game.MiniGames.BallShoot;

/// <summary>The ball: its flight, and what it means when it strikes something.</summary>
public sealed class CannonballScript : Script
{
    /// <summary>The bottom of a cannon's bore has this name, followed by the cannon's number.</summary>
    public const string CatchZone = "BotColl";

    public const string DeathZone = "Death", WallTag = "reflect";

    /// <summary>A lob of this heavy a ball lasts about as long as the line of dots shows, so the dots reach the other cannon.</summary>
    const float Weight = 2.4f;

    const float GameOverSoundDelay = 0.5f, HideDelay = 0.75f;

    /// <summary>A ball that stays slower than this for so long has lodged somewhere, and is lost.</summary>
    const float LodgedSpeed = 0.3f, LodgedSeconds = 1.5f;

    public required Body Body;
    public required Collider circle;
    public required Emitter burst, trail, sparks;

    float slowFor;

    public static Vector2 FallAcceleration => Body.Gravity * Weight;

    static BallShootMain Main => BallShootMain.Instance;

    /// <summary>Holds the ball still, where nothing can strike it.</summary>
    public void Rest(Vector2 at)
    {
        Owner.Position = at.AtDepth(1);
        Body.Halt();
        (Body.GravityScale, circle.Enabled, slowFor) = (0, false, 0);
        trail.Stop();
    }

    public void ActivateCollider() => circle.Enabled = true;

    /// <summary>While a cannon aims, its dots stand for the ball, which comes out again at the launch.</summary>
    public void Show(bool shown) => Owner.Get<Sprite>().Enabled = shown;

    public void Launch(Vector2 impulse)
    {
        Body.GravityScale = Weight;
        Body.Kick(impulse);
        trail.Play();
    }

    /// <summary>The ball vanishes, and leaves its effects behind.</summary>
    public void Burst()
    {
        Owner.Get<Sprite>().Enabled = false;
        foreach (SceneObject child in Owner.Children)
        {
            child.SetParent(null);
        }

        burst.Play();
    }

    protected override void PhysicsStep()
    {
        slowFor = CannonScript.isBallThrown && Body.Velocity.Length() < LodgedSpeed ? slowFor + Clock.Delta : 0;
        if (slowFor > LodgedSeconds)
        {
            Crash();
        }
    }

    protected override void Struck(Collider other, Vector2 normal)
    {
        SceneObject thing = other.Owner;
        bool inCannon = thing.Name.StartsWith(CatchZone, StringComparison.Ordinal);
        if (inCannon && thing.IsWithin(BallShootMain.Catcher.Owner))
        {
            BeCaught();
        }
        else if (inCannon)
        {
            BeLost();
        }
        else if (thing.Name == DeathZone)
        {
            Crash();
        }
        else if (thing.Tag == WallTag)
        {
            sparks.Play();
            Main.ReflcetSndF();
        }
    }

    void BeCaught()
    {
        Main.CheckForWallReposition();
        Main.AddOneScore();
        Main.PogodakSnd();
        BallShootMain.Catcher.ballIn();
        Main.RepositionNextCannon();
    }

    void BeLost()
    {
        CannonScript.isBallThrown = false;
        Rest(Owner.Position.Flat());
        After(HideDelay, () => Owner.Active = false);
        Main.GameOver();
    }

    void Crash()
    {
        BeLost();
        Main.CrashSnd();
        After(GameOverSoundDelay, Main.GOverSnd);
        CameraFollow.Instance.Jolt();
    }
}

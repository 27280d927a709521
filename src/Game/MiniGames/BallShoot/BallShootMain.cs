using Kestrova.Game.Look.Sounds;
using Kestrova.Game.MiniGames.Menu;

namespace Kestrova.Game.MiniGames.BallShoot;

/// <summary>Ball shoot: two cannons lob a ball to each other, and the one that fired leaps above the one that caught.</summary>
public sealed class BallShootMain : MiniGameController
{
    public const float WallLength = 10;

    const float AimDelay = 0.1f, GreetingDelay = 0.33f;

    /// <summary>The camera never climbs further than this above the firing cannon.</summary>
    const float CameraLead = 4;

    /// <summary>A cannon lands at least this far from the middle and from the screen's edge.</summary>
    const float MiddleGap = 1, EdgeGap = 1.5f;

    public static BallShootMain Instance = null!;

    /// <summary>The left cannon is the firing one.</summary>
    public static bool activeCannon0 = true;

    /// <summary>The left and the right cannon.</summary>
    public CannonScript cannon0 = null!, cannon1 = null!;

    public CannonballScript ball = null!;
    public WallRing walls = null!;

    readonly SoundClip crashSound = ArcadeSounds.Crash, reflectSnd = ArcadeSounds.Bounce;

    float rightX;
    float defaultCannonRot;

    /// <summary>The firing cannon.</summary>
    public static CannonScript currentActiveCannon => activeCannon0 ? Instance.cannon0 : Instance.cannon1;

    public static CannonScript Catcher => activeCannon0 ? Instance.cannon1 : Instance.cannon0;

    /// <summary>The menus click only while the greeting is still due.</summary>
    public override void PlayClickSound()
    {
        if (IsFirstEntry())
        {
            base.PlayClickSound();
        }
    }

    /// <summary>"The shot's sound."</summary>
    public void PucanjSnd() => Play(BallShootSounds.pucanj);

    /// <summary>"The hit's sound": a catch.</summary>
    public void PogodakSnd() => Play(BallShootSounds.bullsEye);

    /// <summary>The sound of a bounce off a wall.</summary>
    public void ReflcetSndF() => Play(reflectSnd);

    public void CrashSnd() => Play(crashSound);

    public void GOverSnd() => Play(gameOverSound);

    public void CheckForWallReposition() => walls.KeepUpWith(Owner.Y);

    /// <summary>Swaps the roles: the cannon that fired lands upright on its own side, above the one that caught.</summary>
    public void RepositionNextCannon()
    {
        SceneObject leaper = currentActiveCannon.Owner;
        float x = Dice.Between(MiddleGap, rightX - EdgeGap);
        leaper.Position = new(activeCannon0 ? -x : x, Catcher.Owner.Y + Dice.Between(1, 4), 0);
        leaper.Turn = defaultCannonRot;
        GiveTurn(toLeft: !activeCannon0);
    }

    public void GameOver()
    {
        ForgetFirstEntry();
        ShowGameOver(DiamondsForScore);
        ball.Burst();
    }

    protected override void Created()
    {
        (Instance, activeCannon0, defaultCannonRot) = (this, true, cannon0.Owner.Turn);
        base.Created();
    }

    protected override void SetUp()
    {
        rightX = Camera.Main.View.Max.X;
        walls.Stand(-rightX, rightX, lowestY: -WallLength, firstMoveAbove: WallLength);
        cannon0.Owner.Position = new(-2, -2, 0);
        cannon1.Owner.Position = new(Dice.Between(MiddleGap, rightX - 2), Dice.Between(-3, 4.5f), 0);
        GiveTurn(toLeft: true);
    }

    protected override void BeginRound() => After(AimDelay, () => gameOn = true);

    /// <summary>The camera climbs after the ball, and takes along the marker to which it returns from a shake.</summary>
    protected override void PlayFrame()
    {
        SceneObject marker = CameraFollow.Instance.player;
        if (ball.Owner.Y > marker.Y && currentActiveCannon.Owner.Y > marker.Y - CameraLead)
        {
            float rise = (ball.Owner.Y - marker.Y) * Clock.Delta;
            marker.Y += rise;
            Owner.Y += rise;
        }
    }

    /// <summary>This game greets the player only on coming from the panel.</summary>
    protected override void WindDelaySound()
    {
        if (IsFirstEntry())
        {
            After(GreetingDelay, () =>
            {
                Play(menuInSound);
                ForgetFirstEntry();
            });
        }
    }

    static bool IsFirstEntry() => MiniGameSceneScript.prviUlazUIgru = Device.Store.GetInt(ArcadeKeys.FirstEntry) != 0;

    static void ForgetFirstEntry()
    {
        MiniGameSceneScript.prviUlazUIgru = false;
        ArcadeKeys.Save(ArcadeKeys.FirstEntry, 0);
    }

    void GiveTurn(bool toLeft) => (activeCannon0, cannon0.Enabled, cannon1.Enabled) = (toLeft, toLeft, !toLeft);
}

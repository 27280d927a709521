/*
 * Runs a turn of the stick from PhysicsStep: GrowStick lengthens it while the pointer is held,
 * BeginFall releases it, SwingStick turns it, and Land sets the hero walking. Meanwhile
 * StickTipScript calls Bridge if the tip meets a platform. The static flags rotateStick,
 * movePlayer, isSurvival and isDead choose the phase, and EndWalk opens the next turn through
 * RepositionStick.
 */
using Kestrova.Game.Look.Sounds;

namespace Kestrova.Game.MiniGames.GapWalker;

// The stick: it grows while the pointer is held, falls forward on release, and swings down under a lost hero.
public sealed partial class GapWalkerScript
{
    /// <summary>Of <see cref="stickSize"/>, per second.</summary>
    public const float GrowthSpeed = 400;

    /// <summary>
    /// At 0.007 units each, 75 is 0.525 units long; holding for half a second adds 200, which makes
    /// 1.925 units.
    /// </summary>
    const float startStickSize = 75;
    const float StickReach = 0.25f;
    const float FallSpeed = 125, Lying = -90, Hanging = -180;
    const float DiamondChance = 0.1f;
    const float NextPlatformDelay = 1;

    public static float stickSize;

    /// <summary>The stick is falling forward.</summary>
    public static bool rotateStick;

    public Stick stick = null!;

    readonly SoundClip stickFalling = ArcadeSounds.Whoosh, bonusPoint = ArcadeSounds.Bonus;

    /// <summary>A press that grows the stick is under way.</summary>
    bool incStick;

    /// <summary>The tip has come down on the next platform, perhaps on its bonus spot.</summary>
    public void Bridge(Vector3? bonusSpot)
    {
        isSurvival = owesPlatform = true;
        // If the tip touches before Land, this is false and CheckIfAlive starts the camera; if it
        // touches after, the camera starts here.
        moveCam = movePlayer;
        AddScore(bonusSpot is null ? 1 : 2);
        if (bonusSpot is { } place)
        {
            PlayBonusPoint();
            ActivateBonusEffect(place);
        }
    }

    protected override void PhysicsStep()
    {
        // GameOver clears movePlayer, which lets a dead hero's stick swing on from lying to
        // hanging.
        if (!gameOn || movePlayer)
        {
            return;
        }

        if (isDead)
        {
            SwingStick(toward: Hanging);
        }
        else if (!rotateStick)
        {
            GrowStick();
        }
        else if (SwingStick(toward: Lying))
        {
            Land();
        }
    }

    void PlayBonusPoint() => Play(bonusPoint);

    void ActivateBonusEffect(Vector3 position) => bonus.Spawn(position);

    void RepositionStick()
    {
        // The stick is placed from the hero's position, so LayOut and EndWalk call this once the
        // hero is where it will stand.
        collectableDiamond.Active = stick.Tip.Active = false;
        (stick.Owner.Position, stick.Owner.Turn) = (new(player.X + StickReach, player.Y, 0), 0);
        stick.Size = stickSize = startStickSize;
    }

    void GrowStick()
    {
        if (PlayPress.Began)
        {
            (stickSize, isSurvival, incStick) = (startStickSize, false, true);
        }
        else if (incStick && PlayPress.Held)
        {
            stick.Size = stickSize = Math.Min(stickSize + (GrowthSpeed * Clock.Delta), stick.LargestSize);
        }
        else if (incStick)
        {
            incStick = false;
            // A press released before any growth drops nothing, and the turn stays open.
            if (stickSize > startStickSize)
            {
                BeginFall();
            }
        }
    }

    void BeginFall()
    {
        rotateStick = stick.Tip.Active = true;
        // Must come before the index moves on: this is the hero's own platform, whose bonus spot
        // must not count for the falling tip.
        platforms[activePlatformId].Bonus.Active = false;
        activePlatformId = (activePlatformId + 1) % platforms.Length;
        Play(stickFalling);
    }

    /// <summary>True once the stick has arrived.</summary>
    bool SwingStick(float toward) => (stick.Owner.Turn = Calc.Approach(stick.Owner.Turn, toward, FallSpeed * Clock.Delta)) == toward;

    void Land()
    {
        (rotateStick, movePlayer) = (false, true);
        playerAnimator.CrossFade(WalkClip);
        collectableDiamond.Active = Dice.Chance(DiamondChance);
        // Leaves one pending call, timed from this landing. After a miss it does nothing, as
        // owesPlatform is false.
        CancelCalls(GenerateNextPlatform);
        After(NextPlatformDelay, GenerateNextPlatform);
        Start(CheckIfAlive());
    }

    Sequence CheckIfAlive()
    {
        // Lets a tip contact from this same frame reach Bridge before isSurvival is read.
        yield return Wait.EndOfFrame;
        moveCam = isSurvival;
        if (isSurvival)
        {
            Play(GapWalkerSounds.stickFallen);
            stick.Dust.Play();
        }
    }
}

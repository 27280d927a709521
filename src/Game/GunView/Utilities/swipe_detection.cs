namespace Kestrova.Game.GunView;

/// <summary>Writes the direction of every swipe to the log.</summary>
public sealed class swipe_detection : Script
{
    /// <summary>The screen pixels that a stroke must exceed.</summary>
    public float minSwipeDistX, minSwipeDistY;

    Vector2 startPos;

    protected override void EveryFrame()
    {
        if (Pointer.WentDown)
        {
            startPos = Pointer.Position;
        }
        else if (Pointer.WentUp)
        {
            Vector2 stroke = Pointer.Position - startPos;
            Report(stroke.Y, minSwipeDistY, "up swipe", "down swipe");
            Report(stroke.X, minSwipeDistX, "MoveRight", "MoveLeft");
        }
    }

    static void Report(float distance, float least, string forward, string backward)
    {
        if (Math.Abs(distance) > least)
        {
            Log.Line(distance > 0 ? forward : backward);
        }
    }
}

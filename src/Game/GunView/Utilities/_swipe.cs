namespace Kestrova.Game.GunView;

/// <summary>Measures each stroke of the pointer in screen pixels: 0 from the press on, and negative for a stroke to the left.</summary>
public abstract class SwipeMeter : Script
{
    Vector2 startpos;

    protected abstract void Publish(float pixels);

    protected override void EveryFrame()
    {
        if (Pointer.WentDown)
        {
            Log.Line("TouchPhase.Began");
            startpos = Pointer.Position;
            Publish(0);
        }
        else if (Pointer.WentUp)
        {
            Log.Line("TouchPhase.Ended");
            Vector2 final = Pointer.Position - startpos;
            Publish(final.X < 0 ? -final.Length() : final.Length());
        }
    }
}

/// <summary>The swipe on the weapon menu.</summary>
public sealed class _swipe : SwipeMeter
{
    public static float length;

    protected override void Publish(float pixels) => length = pixels;
}

/// <summary>The swipe on a promotion panel.</summary>
public sealed class _swipeInterst : SwipeMeter
{
    public static float length;

    protected override void Publish(float pixels) => length = pixels;
}

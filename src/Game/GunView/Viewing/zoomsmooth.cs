namespace Kestrova.Game.GunView;

/// <summary>Zooms the main camera with the mouse wheel.</summary>
public sealed class zoomsmooth : Script
{
    /// <summary>Camera size per notch of the wheel.</summary>
    public float zoomSpeed = 1;

    /// <summary>Camera size per second.</summary>
    public float smoothSpeed = 2;
    public float minOrtho = 1, maxOrtho = 20;

    float targetOrtho;

    protected override void FirstFrame() => targetOrtho = Camera.Main.Size;

    protected override void EveryFrame()
    {
        if (Pointer.Wheel != 0)
        {
            targetOrtho = Math.Clamp(targetOrtho - (Pointer.Wheel * zoomSpeed), minOrtho, maxOrtho);
        }

        Camera.Main.Size = Calc.Approach(Camera.Main.Size, targetOrtho, smoothSpeed * Clock.Delta);
    }
}

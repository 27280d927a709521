namespace Kestrova.Game.GunView;

/// <summary>Scales its sprite to the screen's width, if the screen is relatively wider than the picture.</summary>
public sealed class _ResizeSprite : Script
{
    protected override void FirstFrame()
    {
        if (Owner.TryGet<Sprite>()?.Picture is { } picture)
        {
            Vector2 stretch = Camera.Main.View.Size / picture.Bounds.Size;
            Owner.LocalScale = stretch.X > stretch.Y ? new(stretch.X, stretch.X, 1) : Vector3.One;
        }
    }
}

/// <summary>Moves its object to the middle of the screen's lower edge.</summary>
public sealed class _reposition : Script
{
    protected override void FirstFrame() =>
        Owner.Position = Camera.Main.ScreenToWorld(new((int)Display.Width / 2, 0.01f * Display.Height)).AtDepth();
}

/// <summary>Makes its emitter's particles smaller on a narrow screen.</summary>
public sealed class particleSize : Script
{
    const float NarrowFactor = 0.75f;

    protected override void FirstFrame()
    {
        if (!btn_Zoom.IsWideScreen)
        {
            Emitter emitter = Owner.Get<Emitter>();
            Spread parSize = emitter.Style.Size;
            emitter.Style = emitter.Style with { Size = (parSize.Min * NarrowFactor, parSize.Max * NarrowFactor) };
        }
    }
}

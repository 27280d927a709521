/*
 * Puts a frame together from back to front: the surround, then inside the screen's box the
 * canvases of negative order, the world and the other canvases. Draw works out the matrices from
 * world and canvas units to window pixels and hands them down; DrawFamily walks each canvas's tree
 * with them. The passes share one painter, whose canvas must be set first, and undo their clips by
 * restoring a saved count. The raster cache is trimmed last, when the frame needs no more images.
 */
using SkiaSharp;

namespace Kestrova.Platform.Drawing;

/// <summary>Draws the running stage onto any Skia canvas: backdrops, the world, then the interface.</summary>
/// <param name="waitForSharp">Never lets a picture of another size stand in; for screenshots.</param>
public sealed class Renderer(bool waitForSharp = false)
{
    readonly Painter painter = new(new RasterCache(waitForSharp));
    readonly WorldPass world = new();
    readonly SKPaint filtered = new();

    /// <summary>How often drawing has had to wait while a picture was made.</summary>
    public int PictureWaits => painter.Rasters.Waits;

    /// <summary>Shifts the picture by this many screen pixels.</summary>
    public Vector2 Nudge { get; set; }

    /// <param name="window">The canvas's size in pixels.</param>
    public void Draw(SKCanvas canvas, Vector2 window)
    {
        Stage stage = Stage.Current;
        Camera? camera = stage.Cameras.Count > 0 ? Camera.Main : null;
        Box place = Display.PlaceIn(window);
        // Skia's y points down, so this flips it: in a window 600 high, y 100 becomes 500.
        var upright = new Matrix3x2(1, 0, 0, -1, 0, window.Y);
        // The leftmost matrix acts first, so the nudge counts in screen pixels with y up, before
        // the stretch to the window.
        Matrix3x2 screenToWindow = Matrix3x2.CreateTranslation(Nudge) * Sprite.Fitting(new(Vector2.Zero, Display.Size), place, Fit.Stretch) * upright;
        Matrix3x2 worldToWindow = (camera?.Onto(new(Vector2.Zero, Display.Size)) ?? Matrix3x2.Identity) * screenToWindow;
        Matrix3x2 canvasToWindow = Canvas.ToScreen * screenToWindow;

        painter.Canvas = canvas;
        int saved = canvas.Save();
        PrepareNewVisuals(stage, worldToWindow, canvasToWindow);
        canvas.Clear(SKColors.Black);
        if (camera?.Surround is { } surround)
        {
            DrawSurround(surround, new(Vector2.Zero, window), place, upright);
        }

        painter.Matrix = upright;
        painter.Clip(place);
        if (camera is not null)
        {
            DrawScenery(camera, worldToWindow, canvasToWindow);
        }

        DrawCanvases(canvasToWindow, behindWorld: false);
        canvas.RestoreToCount(saved);
        painter.Rasters.EndFrame(window);
    }

    /// <summary>The stage as a PNG file, drawn without a window.</summary>
    public byte[] Screenshot(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, new(width, height));
        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    void PrepareNewVisuals(Stage stage, Matrix3x2 worldToWindow, Matrix3x2 canvasToWindow)
    {
        if (waitForSharp)
        {
            return;
        }

        // A missing queue is filled with the visuals that the stage already has; after that, only
        // what is newly queued gets prepared.
        stage.NewVisuals ??= new(stage.World.GetAll<Visual>());
        while (stage.NewVisuals.TryDequeue(out Visual? visual))
        {
            Matrix3x2 toWindow = visual.Owner.TryGetAbove<Canvas>() is null ? worldToWindow : canvasToWindow;
            if (!visual.IsDestroyed)
            {
                visual.Prepare(painter.Rasters, (visual.Owner.ToWorld * toWindow).Magnification());
            }
        }
    }

    /// <summary>Fills the two strips beside the screen, or above and below it, and spends nothing on what the screen covers.</summary>
    void DrawSurround(Picture surround, Box window, Box screen, Matrix3x2 upright)
    {
        // One pixel more than the gap, so that a border between two pixels leaves no seam: a
        // screen that starts at x 100 gets strips 101 wide.
        Vector2 strip = screen.Min.X >= 1 ? new(screen.Min.X + 1, window.Height) : new(window.Width, screen.Min.Y + 1);
        foreach (Box side in (ReadOnlySpan<Box>)[new(window.Min, strip), new(window.Max - strip, window.Max)])
        {
            int saved = painter.Canvas.Save();
            painter.Matrix = upright;
            painter.Clip(side);
            // The clip was set in window pixels and stays put when the matrix changes, so both
            // strips show parts of one picture laid over the whole window.
            painter.Matrix = Sprite.Fitting(surround.Bounds, window, Fit.Cover) * upright;
            painter.Draw(surround, painter.Paint(Colour.White));
            painter.Canvas.RestoreToCount(saved);
        }
    }

    void DrawScenery(Camera camera, Matrix3x2 worldToWindow, Matrix3x2 canvasToWindow)
    {
        filtered.ColorFilter = camera.Ramp?.Filter;
        // The layer gathers the scenery and is filtered as a whole when restored; canvases drawn
        // after it keep their colours.
        int saved = camera.Ramp is null ? painter.Canvas.Save() : painter.Canvas.SaveLayer(filtered);
        painter.Canvas.Clear(camera.Background.ToSkia());
        DrawCanvases(canvasToWindow, behindWorld: true);
        world.Draw(painter, camera, worldToWindow);
        painter.Canvas.RestoreToCount(saved);
    }

    void DrawCanvases(Matrix3x2 toWindow, bool behindWorld)
    {
        foreach (Canvas canvas in Stage.Current.Canvases)
        {
            // The comparison with zero binds first: order -1 goes with true and 0 with false, so
            // no canvas is drawn in both passes.
            if (canvas.Order < 0 == behindWorld)
            {
                DrawFamily(canvas.Owner, toWindow, 1);
            }
        }
    }

    void DrawFamily(SceneObject item, Matrix3x2 parentToWindow, float opacity)
    {
        // Opacity multiplies down the tree: 0.5 within 0.5 gives 0.25. At zero the whole branch is
        // skipped.
        opacity *= item.Opacity;
        if (!item.Active || opacity <= 0)
        {
            return;
        }

        Matrix3x2 toWindow = item.ToParent * parentToWindow;
        foreach (Component component in item.Components)
        {
            // Being out of sight skips only the item's own visuals, as its children may lie
            // outside its frame.
            if (component is Visual { Enabled: true } visual && !IsOutOfSight(item, toWindow))
            {
                visual.Show(painter, toWindow, opacity);
            }
        }

        int saved = painter.Canvas.SaveCount;
        if (item.Frame is { Clips: true } frame)
        {
            painter.Canvas.Save();
            painter.Matrix = toWindow;
            painter.Clip(frame.Area, frame.ClipRadius);
        }

        foreach (SceneObject child in item.Below)
        {
            DrawFamily(child, toWindow, opacity);
        }

        painter.Canvas.RestoreToCount(saved);
    }

    /// <summary>Spares a long list the work of its rows that are scrolled away.</summary>
    bool IsOutOfSight(SceneObject item, Matrix3x2 toWindow)
    {
        // Both boxes are in window pixels, with a margin of 8. An item without a frame has no
        // extent to test and counts as in sight.
        SKRectI clip = painter.Canvas.DeviceClipBounds;
        return item.Frame is { } frame && !frame.Area.Transformed(toWindow).Padded(8).Overlaps(new(new(clip.Left, clip.Top), new(clip.Right, clip.Bottom)));
    }
}

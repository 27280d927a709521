using SkiaSharp;

namespace Kestrova.Platform.Drawing;

/// <summary>How a picture is laid into a frame.</summary>
public enum Fit
{
    Contain,
    Cover,
    Stretch,

    /// <summary>Repeated at its own size.</summary>
    Tile,
}

/// <summary>Shows a picture: fitted into its object's frame or, without one, at its own size about its origin.</summary>
public sealed class Sprite(Picture? picture = null) : Visual
{
    public Picture? Picture { get; set; } = picture;

    public Fit Fit { get; set; }

    /// <summary>A tile that the picture is multiplied by, so that its shading stays.</summary>
    public Picture? Finish { get; set; }

    /// <summary>A colour filter for this picture alone, in place of its tint.</summary>
    public ColourRamp? Ramp { get; set; }

    /// <summary>Slides the tiles of <see cref="Fit.Tile"/> and of the finish, in local units.</summary>
    public Vector2 TileShift { get; set; }

    /// <summary>Pictures that a framed sprite may be given next; their pixels are made ahead.</summary>
    public IReadOnlyList<Picture> Upcoming { get; set; } = [];

    public override Box Area => Owner.Frame?.Area ?? Picture?.Bounds ?? default;

    /// <summary>Lays a box into another.</summary>
    internal static Matrix3x2 Fitting(Box content, Box area, Fit fit)
    {
        Vector2 stretch = area.Size / content.Size;
        Vector2 scale = fit switch
        {
            Fit.Contain => new(Math.Min(stretch.X, stretch.Y)),
            Fit.Cover => new(Math.Max(stretch.X, stretch.Y)),
            _ => stretch,
        };
        return Matrix3x2.CreateTranslation(-content.Centre) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(area.Centre);
    }

    internal override void Prepare(RasterCache rasters, float pixelsPerUnit)
    {
        // A framed picture belongs to a panel, and can wait until that opens.
        if (Picture is not null && Owner.Frame is null)
        {
            rasters.Prepare(Picture.Source, pixelsPerUnit);
        }
    }

    internal override void Draw(Painter painter, Colour colour)
    {
        // In the interface a picture may come a moment late; in the world a missing part would be a hole.
        if (Picture is not { } shown || (Owner.Frame is not null && Fit != Fit.Tile && !IsAtHand(painter, shown)))
        {
            return;
        }

        for (int i = 0; i < Upcoming.Count; i++)
        {
            IsAtHand(painter, Upcoming[i]);
        }

        SKPaint paint = painter.Tinting(colour, Additive);
        if (Ramp is not null)
        {
            paint.ColorFilter = Ramp.Filter;
        }

        if (Fit == Fit.Tile)
        {
            using SKShader tiles = painter.ShaderOf(shown, SKShaderTileMode.Repeat, TileShift);
            Cover(painter, Area, tiles, paint);
            return;
        }

        if (Owner.Frame is not null)
        {
            if (Fit == Fit.Cover)
            {
                painter.Clip(Area);
            }

            painter.Matrix = Fitting(shown.Bounds, Area, Fit) * painter.Matrix;
        }

        if (Finish is null)
        {
            painter.Draw(shown, paint);
            return;
        }

        using SKShader shading = painter.ShaderOf(shown, SKShaderTileMode.Decal);
        using SKShader finish = painter.ShaderOf(Finish, SKShaderTileMode.Repeat, TileShift);
        using var both = SKShader.CreateBlend(SKBlendMode.Modulate, shading, finish);
        Cover(painter, shown.Bounds.Padded(0.05f), both, paint);
    }

    bool IsAtHand(Painter painter, Picture wanted) =>
        painter.Rasters.WaitsForSharp
        || (wanted.Source.TryLoad() && painter.Rasters.IsAtHand(wanted.Source, (Fitting(wanted.Bounds, Area, Fit) * painter.Matrix).Magnification()));

    static void Cover(Painter painter, Box area, SKShader shader, SKPaint paint)
    {
        paint.Shader = shader;
        painter.Canvas.DrawRect(Painter.ToSkia(area), paint);
    }
}

/*
 * Checks how vector artwork becomes layers and pixels, how a label fits its frame and which image
 * files decode. The flag drawing is parsed once and shared by the tests of measuring, of the
 * camera's picture and of decoding. The tests that look at colours put a sprite into an empty rig,
 * take a screenshot and read single pixels, whose places follow from the world scale.
 */
using SkiaSharp;

namespace Kestrova.Tests.Drawing;

public class DrawingTests
{
    /// <summary>
    /// A hundred drawing units make one world unit and y turns over: the clip's x 100 to 300 and y
    /// -300 to -200 become 1 to 3 and 2 to 3. The circle reaches far beyond the clip, so the bounds
    /// come out right only if clipping is counted.
    /// </summary>
    static readonly Artwork Flag = Artwork.Parse("flag", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-889 -500 1778 1000">
        <clipPath id="c"><rect x="100" y="-300" width="200" height="100"/></clipPath>
        <g id="cloth" data-pivot="100 -200" data-turn="30"><circle r="600" fill="#f00" clip-path="url(#c)"/></g>
        <g id="anchors" display="none"><circle id="tip" cx="300" cy="-250"/></g>
        </svg>
        """);

    [Fact]
    public void A_layer_is_measured_by_its_ink_in_world_units()
    {
        Layer cloth = Flag["cloth"];
        // The turn changes sign along with the y axis, so 30 in the drawing is -30 here.
        Assert.Equal((new Vector2(1, 2), -30, new Vector2(3, 2.5f)), (cloth.Pivot, cloth.Turn, Flag.Anchor("tip")));
        Assert.True(Vector2.Distance(new(1, 2), cloth.Picture.Bounds.Min) + Vector2.Distance(new(3, 3), cloth.Picture.Bounds.Max) < 0.1f);
    }

    [Fact]
    public void The_picture_is_letterboxed_mirrored_and_filtered()
    {
        using Rig game = Rig.OpenEmpty();
        new SceneObject("flag").Add(new Sprite(Flag.Whole));
        (Camera.Main.Mirrored, Camera.Main.Ramp) = (true, new(Gradient.Of(new Colour(0, 0, 1), Colour.White)));

        // A square window: the screen is its middle 360 rows, at 36 pixels to a world unit.
        using var shot = SKBitmap.Decode(new Renderer(waitForSharp: true).Screenshot(640, 640));
        // The flag's middle (2, 2.5) is mirrored to x -2, hence 72 pixels left and 90 up. Each
        // channel goes through the ramp by itself: full red stays full, no green stays none, and
        // no blue becomes full blue.
        Assert.Equal(SKColors.Magenta, shot.GetPixel(320 - 72, 320 - 90));
        Assert.Equal(255, shot.GetPixel(320 + 72, 320 - 90).Blue);
        // The picture starts at row 140, so row 100 lies in the bar above it, which the ramp must
        // leave black.
        Assert.Equal(SKColors.Black, shot.GetPixel(320, 100));
    }

    [Fact]
    public void A_monochrome_ramp_colours_a_faint_picture_by_its_own_brightness()
    {
        using Rig game = Rig.OpenEmpty();
        Artwork veil = Artwork.Parse("veil", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-889 -500 1778 1000">
            <g id="veil"><rect x="-400" y="-300" width="800" height="600" fill="#808080" fill-opacity="0.5"/></g>
            </svg>
            """);
        new SceneObject("veil").Add(new Sprite(veil.Whole) { Ramp = new(Gradient.Of(new Colour(1, 0, 0), new Colour(0, 0, 1)), monochrome: true) });

        // Grey of level one half, half covering the black: half of the ramp's middle.
        using var shot = SKBitmap.Decode(new Renderer(waitForSharp: true).Screenshot(640, 360));
        SKColor middle = shot.GetPixel(320, 180);
        // Half of the ramp's middle is about 64 red and 64 blue. Looking up the blended grey, a
        // quarter, would give about 191 red instead, so the red range tells the two apart.
        Assert.InRange(middle.Red, 60, 75);
        Assert.InRange(middle.Blue, 60, 75);
        Assert.InRange(middle.Green, 0, 8);
    }

    [Fact]
    public void A_label_shrinks_to_fit_its_frame()
    {
        using Rig game = Rig.OpenEmpty();
        Label label = Canvas.Create("canvas").AddChild("label", Place.Centre(0, 0, 200, 50)).Add(new Label("A name that is far too long", 48));
        // The lower bound catches a label that shrinks much further than the frame of 200 asks
        // for.
        Assert.InRange(label.TextArea.Width, 180, 200);
    }

    [Fact]
    public void Only_a_whole_picture_of_a_sane_size_decodes()
    {
        byte[] png = Flag.Whole.ToPng(64);
        using SKData huge = new SKBitmap(Picture.MostPixels + 1, 1).Encode(SKEncodedImageFormat.Png, 100);
        Assert.NotNull(Picture.Decode(png));
        Assert.All(new[] { [], "<html>"u8.ToArray(), png[..^30], huge.ToArray() }, file => Assert.Null(Picture.Decode(file)));
    }
}

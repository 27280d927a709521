/*
 * Converts SVG numbers to world units by negating y and dividing by Picture.FileUnits; the
 * XElement overloads of Point and Box parse an attribute first and give null when it holds the
 * wrong count of numbers.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Kestrova.Platform.Drawing;

/// <summary>Reads SVG measures, whose y points down, as world units, whose y points up.</summary>
static class SvgUnits
{
    public static Vector2 Point(float x, float y) => new Vector2(x, -y) / Picture.FileUnits;

    /// <summary>
    /// The flip makes the SVG bottom the minimum: y 0 and height 10 run from -10 to 0 before the
    /// division.
    /// </summary>
    public static Box Box(float x, float y, float width, float height) => new(Point(x, y + height), Point(x + width, y));

    public static Vector2? Point(XElement element, string attribute) => Numbers(element, attribute) is [var x, var y] ? Point(x, y) : null;

    public static Box? Box(XElement element, string attribute) =>
        Numbers(element, attribute) is [var x, var y, var width, var height] ? Box(x, y, width, height) : null;

    public static float Number(XElement element, string attribute) => Numbers(element, attribute).FirstOrDefault();

    /// <summary>
    /// A missing attribute gives an empty array, which Number turns into 0.
    /// </summary>
    static float[] Numbers(XElement element, string attribute) =>
    [
        .. (element.Attribute(attribute)?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}

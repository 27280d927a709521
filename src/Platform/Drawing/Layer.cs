using System.Xml.Linq;

namespace Kestrova.Platform.Drawing;

/// <summary>A top-level group of a drawing, with what its data attributes say, in world units.</summary>
public sealed class Layer
{
    readonly XElement group;

    internal Layer(XElement group, int depth, Picture picture)
    {
        this.group = group;
        (Name, Depth, Picture) = (group.Attribute("id")!.Value, depth, picture);
        Travel = SvgUnits.Point(group, "data-travel") ?? Vector2.Zero;
        Pivot = SvgUnits.Point(group, "data-pivot") ?? Vector2.Zero;
        Turn = -SvgUnits.Number(group, "data-turn");
        Touch = SvgUnits.Box(group, "data-touch");
    }

    public string Name { get; }

    /// <summary>The layer's place in the drawing, from 0 at the back.</summary>
    public int Depth { get; }

    /// <summary>Its origin is the drawing's.</summary>
    public Picture Picture { get; }

    /// <summary>How far the layer slides.</summary>
    public Vector2 Travel { get; }

    public Vector2 Pivot { get; }

    /// <summary>How far it turns about the pivot, anticlockwise like every angle in the game.</summary>
    public float Turn { get; }

    /// <summary>Where the pointer works it, if the drawing says.</summary>
    public Box? Touch { get; }

    /// <summary>The layer that this one rides on.</summary>
    public string? With => Data("with");

    /// <summary>Not shown at rest.</summary>
    public bool Hidden => Data("hidden") == "true";

    /// <summary>Any other data attribute, by its name without the prefix.</summary>
    public string? Data(string name) => group.Attribute("data-" + name)?.Value;

    public Vector2? DataPoint(string name) => SvgUnits.Point(group, "data-" + name);

    public Box? DataBox(string name) => SvgUnits.Box(group, "data-" + name);
}

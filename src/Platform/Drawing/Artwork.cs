using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Kestrova.Platform.Drawing;

/// <summary>
/// An SVG file of the assets, taken apart into its layers: the top-level groups that have an id. The shared materials are joined in.
/// A <c>data-box="x y width height"</c> on a layer, or on the root for all of them, fixes a picture's bounds and crops it.
/// </summary>
public sealed class Artwork
{
    static readonly ConcurrentDictionary<string, Lazy<Artwork>> Loaded = [];
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly Lazy<XElement[]> Materials = new(() => [.. Read("materials").Elements(Svg + "defs").Elements()]);
    static readonly Lock ParserGate = new();

    readonly Dictionary<string, Layer> byName;
    readonly Dictionary<string, Vector2> anchors;
    readonly Lazy<Dictionary<string, SKPicture[]>> recorded;

    Artwork(string name, XElement root)
    {
        Name = name;
        XElement[] groups = [.. root.Elements(Svg + "g").Where(group => group.Attribute("id") is not null)];
        anchors = groups.Where(IsAnchors).Elements().ToDictionary(
            circle => circle.Attribute("id")!.Value,
            circle => SvgUnits.Point(SvgUnits.Number(circle, "cx"), SvgUnits.Number(circle, "cy")));
        Layers = [.. groups.Where(group => !IsAnchors(group)).Select((group, depth) => new Layer(group, depth, PictureOf(group)))];
        byName = Layers.ToDictionary(layer => layer.Name);
        recorded = new(() => Record(root));
        string[] atRest = [.. Layers.Where(layer => !layer.Hidden).Select(layer => layer.Name)];
        Whole = Flatten(atRest, null);
        Page = Flatten(atRest, SvgUnits.Box(root, "viewBox"));

        Picture PictureOf(XElement group) => Flatten([group.Attribute("id")!.Value], SvgUnits.Box(group, "data-box") ?? SvgUnits.Box(root, "data-box"));
    }

    public string Name { get; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Layer> Layers { get; }

    /// <summary>All layers that show at rest, bounded by their ink.</summary>
    public Picture Whole { get; }

    /// <summary>The same, bounded by the file's view box.</summary>
    public Picture Page { get; }

    public Layer this[string layer] => TryLayer(layer) ?? throw new InvalidOperationException($"\"{Name}\" has no layer \"{layer}\".");

    /// <param name="name">The path below the assets folder, without ".svg".</param>
    public static Artwork Load(string name) => Loaded.GetOrAdd(name, static key => new(() => new Artwork(key, Read(key)))).Value;

    /// <summary>A drawing, if it has been loaded already; it is never loaded here.</summary>
    public static Artwork? TryLoaded(string name) =>
        Loaded.TryGetValue(name, out Lazy<Artwork>? art) && art.IsValueCreated ? art.Value : null;

    /// <summary>One layer's picture.</summary>
    public static Picture Load(string name, string layer) => Load(name)[layer].Picture;

    /// <summary>A drawing that is not among the assets, such as a test's.</summary>
    public static Artwork Parse(string name, string svg) => new(name, XElement.Parse(svg));

    /// <summary>Loads and measures drawings in the background, so that their first use does not hold up a frame.</summary>
    public static void Prepare(params IReadOnlyList<string> names)
    {
        if (names.Count > 0)
        {
            IEnumerable<Picture> pictures = names.Select(Load)
                .SelectMany(art => art.Layers.Select(layer => layer.Picture).Prepend(art.Whole));
            _ = Task.Run(() => pictures.Select(picture => (((VectorSource)picture.Source).Parts, picture.Bounds)).ToArray());
        }
    }

    public bool Has(string layer) => byName.ContainsKey(layer);

    public Layer? TryLayer(string layer) => byName.GetValueOrDefault(layer);

    /// <summary>A point named in the hidden group "anchors".</summary>
    public Vector2 Anchor(string name) => TryAnchor(name) ?? throw new InvalidOperationException($"\"{Name}\" has no anchor \"{name}\".");

    public Vector2? TryAnchor(string name) => anchors.TryGetValue(name, out Vector2 point) ? point : null;

    static bool IsAnchors(XElement group) => group.Attribute("id")!.Value == "anchors";

    static XElement Read(string name) =>
        XElement.Parse(Assets.ReadText(name + ".svg") ?? throw new InvalidOperationException($"There is no drawing \"{name}\"."));

    Picture Flatten(string[] layers, Box? box) => new(new VectorSource(() => [.. layers.SelectMany(layer => recorded.Value[layer])], box));

    Dictionary<string, SKPicture[]> Record(XElement root)
    {
        // Room round a layer's geometry for its strokes, which the geometry's bounds leave out.
        const float StrokeRoom = 40;

        lock (ParserGate)
        {
            var joined = new XElement(root);
            joined.Elements(Svg + "g").Where(group => group.Attribute("id")?.Value == "anchors").Remove();
            HashSet<string> own = [.. joined.Descendants().Attributes("id").Select(id => id.Value)];
            joined.AddFirst(new XElement(Svg + "defs", Materials.Value.Where(material => !own.Contains(material.Attribute("id")!.Value))));

            using var svg = new SKSvg();
            svg.FromSvg(joined.ToString(SaveOptions.DisableFormatting));
            return Layers.ToDictionary(layer => layer.Name, SKPicture[] (layer) =>
            {
                if (!svg.TryGetRetainedSceneNodeById(layer.Name, out SvgSceneNode? node) || node is null)
                {
                    return [];
                }

                ShimSkiaSharp.SKRect box = node.Transform.MapRect(node.GeometryBounds);
                var room = new ShimSkiaSharp.SKRect(box.Left - StrokeRoom, box.Top - StrokeRoom, box.Right + StrokeRoom, box.Bottom + StrokeRoom);
                return svg.CreateRetainedSceneNodePicture(node, room) is { } picture ? [picture] : [];
            });
        }
    }
}

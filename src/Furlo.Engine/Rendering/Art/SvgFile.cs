using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Furlo.Engine.Rendering;

/// <summary>An SVG file. Opening it reads the root tag only; the drawing is parsed when someone needs pixels.</summary>
internal sealed class SvgFile
{
    private static readonly XmlReaderSettings Xml = new() { DtdProcessing = DtdProcessing.Ignore, CloseInput = true };
    private static readonly HashSet<string> Shapes =
        ["g", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "use"];

    private readonly Func<Stream> _open;

    public SvgFile(Func<Stream> open)
    {
        _open = open;
        using var reader = XmlReader.Create(open(), Xml);
        reader.MoveToContent();
        ViewBox = Numbers(reader.GetAttribute("viewBox")) is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw new FormatException("it has no viewBox");
        Border = Numbers(reader.GetAttribute("data-border")) switch
        {
            [] => default,
            [var all] => new Border(all),
            [var left, var top, var right, var bottom] => new Border(left, top, right, bottom),
            _ => throw new FormatException("its data-border needs one number or four"),
        };
    }

    public SKRect ViewBox { get; }

    public Border Border { get; }

    public IReadOnlyList<string> ElementIds => field ??= [.. NamedShapes.Select(shape => IdOf(shape)!)];

    private List<XElement> NamedShapes => field ??= [.. DrawnShapes(Read()).Where(shape => IdOf(shape) != null)];

    public string? Attribute(string elementId, string name) =>
        (string?)NamedShapes.Find(shape => IdOf(shape) == elementId)?.Attribute(name);

    /// <summary>Draws a small picture and drops it: the first one costs the parser some tenths of a second.</summary>
    public static void WarmUp()
    {
        var sample = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
              <linearGradient id="g"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
              <rect width="8" height="8" fill="url(#g)"/>
              <g transform="rotate(5)" stroke="#000" stroke-linecap="round"><path d="M1 1Q4 8 7 1"/><circle r="2"/></g>
            </svg>
            """u8.ToArray();
        var file = new SvgFile(() => new MemoryStream(sample));
        file.Rasterise(elementId: null, file.ViewBox, scale: 1).Dispose();
    }

    /// <summary>
    /// Parses the drawing, or one element of it, and rasterises an area of it. An urgent parse is one that the game thread
    /// waits for.
    /// </summary>
    public Raster Rasterise(string? elementId, SKRect area, float scale, bool isUrgent = false)
    {
        // The file is read inside the gate too: a scene that loads asks for many pictures at once, and each tree and text
        // read ahead of its turn would lie waiting in memory, some MiB of them, for the parser to come to it.
        using var svg = new SKSvg();
        var picture = ParserGate.Pass(isUrgent, () => svg.FromSvg(TextOf(elementId)))
            ?? throw new FormatException("it draws nothing");
        return Raster.Of(area, scale, canvas => canvas.DrawPicture(picture, ViewBox.Left, ViewBox.Top));
    }

    /// <summary>The drawing as text for the parser, sized as its view box, with only the element where one is named.</summary>
    private string TextOf(string? elementId)
    {
        var root = Read();
        if (elementId != null)
            KeepOnly(root, elementId);
        root.SetAttributeValue("width", ViewBox.Width);
        root.SetAttributeValue("height", ViewBox.Height);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    private XElement Read()
    {
        using var reader = XmlReader.Create(_open(), Xml);
        return XElement.Load(reader);
    }

    private static void KeepOnly(XElement root, string id)
    {
        var kept = DrawnShapes(root).First(shape => IdOf(shape) == id);

        // Hidden rather than removed: the kept element may still refer to the others.
        var definitions = new XElement(root.Name.Namespace + "defs");
        var others = kept.AncestorsAndSelf().SelectMany(step => step.ElementsBeforeSelf().Concat(step.ElementsAfterSelf()));
        foreach (var other in others.Where(IsShape).ToList())
        {
            other.Remove();
            definitions.Add(other);
        }

        root.AddFirst(definitions);
    }

    private static IEnumerable<XElement> DrawnShapes(XElement parent) =>
        parent.Elements().Where(IsShape).SelectMany(shape => DrawnShapes(shape).Prepend(shape));

    private static bool IsShape(XElement element) => Shapes.Contains(element.Name.LocalName);

    private static string? IdOf(XElement element) => (string?)element.Attribute("id");

    private static float[] Numbers(string? text) =>
    [
        .. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}

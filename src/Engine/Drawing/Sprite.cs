using System.Globalization;
using System.Xml;

namespace Musterfield.Engine.Drawing;

/// <summary>A drawing of <c>art/</c> in one side's colour. A unit of its view box is a screen pixel.</summary>
public sealed class Sprite
{
    private Sprite(string name, string file, Color currentColor, XmlReader root)
    {
        Name = name;
        File = file;
        CurrentColor = currentColor;
        var box = Numbers(root, "viewBox", 4) ?? throw new ContentException(file, "viewBox", "is missing");
        ViewBox = new Rect(new(box[0], box[1]), new(box[0] + box[2], box[1] + box[3]));
        Bounds = BoundsAbout(Numbers(root, "data-pivot", 2) is { } pivot ? new Vector2(pivot) : ViewBox.Center);
        Border = Numbers(root, "data-slice", 4) is [var left, var top, var right, var bottom]
            ? new Rect(new(left, bottom), new(right, top))
            : default;
    }

    public string Name { get; }

    /// <summary>The SVG's path in the content folder.</summary>
    public string File { get; }

    /// <summary>What the SVG's <c>currentColor</c> stands for.</summary>
    public Color CurrentColor { get; }

    /// <summary>In the SVG's own coordinates, y down.</summary>
    public Rect ViewBox { get; }

    /// <summary>In pixels about the pivot, y up.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => ViewBox.Size;

    /// <summary>The widths of the edges that do not stretch: left and bottom, then right and top.</summary>
    internal Rect Border { get; }

    /// <summary>Where the atlas has put this sprite so far; kept here to spare every quad a look-up.</summary>
    internal Atlas.Placement? Placements { get; set; }

    internal static Sprite Read(string name, Func<string, string> readFile)
    {
        var colorAt = name.IndexOf('#');
        var file = $"art/{(colorAt < 0 ? name : name[..colorAt])}.svg";
        try
        {
            using var root = XmlReader.Create(new StringReader(readFile(file)));
            root.MoveToContent();
            return new Sprite(name, file, colorAt < 0 ? Color.White : Color.Parse(name[colorAt..]), root);
        }
        catch (XmlException error)
        {
            throw new ContentException(file, "", error.Message);
        }
    }

    /// <summary>The view box about a point of the SVG's own coordinates, turned y up.</summary>
    internal Rect BoundsAbout(Vector2 pivot) => new(
        new Vector2(ViewBox.Min.X - pivot.X, pivot.Y - ViewBox.Max.Y),
        new Vector2(ViewBox.Max.X - pivot.X, pivot.Y - ViewBox.Min.Y));

    private float[]? Numbers(XmlReader root, string attribute, int count)
    {
        var words = root.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words is null)
        {
            return null;
        }

        var numbers = Array.ConvertAll(
            words, word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new ContentException(File, attribute, $"needs {count} numbers");
    }
}

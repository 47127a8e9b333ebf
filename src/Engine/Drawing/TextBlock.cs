namespace Musterfield.Engine.Drawing;

/// <summary>A text broken into lines and drawn glyph by glyph, for labels in the world and on a canvas alike.</summary>
internal sealed class TextBlock(TextStyle style)
{
    private const float LineHeight = 1.25f;
    private const float CapitalHeight = 0.714f;

    private readonly Graphics _graphics = Runtime.Current.Graphics;
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private (string Text, float Width)? _laidOut;

    public TextStyle Style => style;

    public string Text { get; set; } = "";

    /// <summary>The room the text takes when it is wrapped at the given width.</summary>
    public Vector2 Measure(float width)
    {
        Wrap(width);
        var widest = 0f;
        foreach (var line in _lines)
        {
            widest = Math.Max(widest, line.Width);
        }

        return new Vector2(widest, _lines.Count * style.Size * LineHeight);
    }

    /// <summary>Draws the text wrapped to the bounds and centred in their height.</summary>
    public void Draw(DrawList list, Rect bounds, in Matrix3x2 toPicture, float opacity)
    {
        Wrap(bounds.Width);

        // The outline lies under the whole letter, and would turn a fading one grey unless it went first.
        var outlineTint = style.OutlineColor.Premultiplied * (opacity * opacity * opacity);
        if (style.DropEdge > 0)
        {
            var dropped = Matrix3x2.CreateTranslation(0, -style.DropEdge) * toPicture;
            DrawGlyphs(list, bounds, dropped, style.OutlineWidth, outlineTint);
        }

        if (style.OutlineWidth > 0)
        {
            DrawGlyphs(list, bounds, toPicture, style.OutlineWidth, outlineTint);
        }

        DrawGlyphs(list, bounds, toPicture, 0, style.Color.Premultiplied * opacity);
    }

    private void DrawGlyphs(DrawList list, Rect bounds, in Matrix3x2 toPicture, float outline, Vector4 tint)
    {
        var isUpright = toPicture.M12 == 0 && toPicture.M11 == list.Atlas.PixelScale;
        var y = bounds.Center.Y + (style.Size * (((_lines.Count - 1) * LineHeight) - CapitalHeight) / 2);
        foreach (var (start, end, width) in _lines)
        {
            var x = bounds.Min.X + ((bounds.Width - width) * style.Alignment);
            foreach (var character in Text.AsSpan(start..end))
            {
                if (character != ' ')
                {
                    // Text at rest lands on whole pixels, where it is sharpest.
                    var pen = Vector2.Transform(new Vector2(x, y), toPicture);
                    var atPen = toPicture with { Translation = isUpright ? Vector2.Round(pen) : pen };
                    var glyph = list.Atlas.Find(character, list.Sheet, style.Size, outline);
                    list.Quad(glyph.Region, glyph.Bounds, atPen, tint);
                }

                x += Advance(character);
            }

            y -= style.Size * LineHeight;
        }
    }

    private float Advance(char character) => _graphics.Measure(character).Advance * style.Size;

    private void Wrap(float width)
    {
        if (_laidOut == (Text, width))
        {
            return;
        }

        _laidOut = (Text, width);
        _lines.Clear();
        for (var start = 0; start < Text.Length; start = _lines[^1].End + 1)
        {
            _lines.Add(LineFrom(start, width));
        }
    }

    // The longest run of whole words that fits; a word wider than the line gets one to itself.
    private (int Start, int End, float Width) LineFrom(int start, float width)
    {
        var line = (Start: start, End: start, Width: 0f);
        var x = 0f;
        for (var i = start; ; i++)
        {
            var character = i < Text.Length ? Text[i] : '\n';
            if (character is ' ' or '\n')
            {
                if (x > width + 0.5f && line.End > start)
                {
                    return line;
                }

                line = (start, i, x);
            }

            if (character == '\n')
            {
                return line;
            }

            x += Advance(character);
        }
    }
}

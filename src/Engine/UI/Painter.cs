/*
 * Passes a graphic's sprites and fills to the draw list with the transform and opacity that the
 * canvas worked out for its node, so a graphic can draw in its own coordinates.
 */
namespace Musterfield.Engine.UI;

/// <summary>What a graphic draws with, in the space of its own rectangle.</summary>
public readonly struct Painter
{
    internal Painter(DrawList list, Matrix3x2 toPicture, float opacity)
    {
        List = list;
        ToPicture = toPicture;
        Opacity = opacity;
    }

    internal DrawList List { get; }

    internal Matrix3x2 ToPicture { get; }

    internal float Opacity { get; }

    public void Draw(in StretchedSprite sprite, Color color) =>
        sprite.Draw(List, ToPicture, color.Premultiplied * Opacity);

    public void Fill(Rect bounds, Color color) =>
        List.Quad(List.Atlas.White(List.Sheet), bounds, ToPicture, color.Premultiplied * Opacity);
}

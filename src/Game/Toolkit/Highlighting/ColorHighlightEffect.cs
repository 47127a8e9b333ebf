/*
 * Supplies the colour blend and the block write; the base class clamps the progress and calls both
 * on apply and reset.
 */
namespace Core.Highlighting;

/// <summary>Moves a colour of a material.</summary>
public sealed class ColorHighlightEffect(int id, Color from, Color to) : MaterialHighlightEffect<Color>(id, from, to)
{
    protected override Func<Color, Color, float, Color> Lerp => Color.Lerp;

    protected override void Set(PropertyBlock materialPropertyBlock, Color value) =>
        materialPropertyBlock.SetColor(Id, value);
}

/*
 * Supplies the number blend and the block write; the base class clamps the progress and calls both
 * on apply and reset.
 */
namespace Core.Highlighting;

/// <summary>Moves a number of a material.</summary>
public sealed class FloatHighlightEffect(int id, float from, float to) : MaterialHighlightEffect<float>(id, from, to)
{
    protected override Func<float, float, float, float> Lerp => float.Lerp;

    protected override void Set(PropertyBlock materialPropertyBlock, float value) =>
        materialPropertyBlock.SetFloat(Id, value);
}

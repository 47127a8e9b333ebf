namespace Musterfield.Engine.Animation;

/// <summary>Takes a bone's sprite from the figure's coordinates, turned y up, to pixels about the feet.</summary>
internal readonly record struct BonePose(Matrix3x2 Matrix, float Alpha)
{
    // Blending the matrices themselves keeps every joint together through a cross-fade.
    public static BonePose Lerp(in BonePose from, in BonePose to, float ratio) =>
        new(Matrix3x2.Lerp(from.Matrix, to.Matrix, ratio), float.Lerp(from.Alpha, to.Alpha, ratio));
}

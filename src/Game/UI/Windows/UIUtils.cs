/*
 * Sorts screens by height over width. The two offsets are worked out once, when the type is
 * initialised, and the match value on each call.
 */
namespace Core.UI;

/// <summary>How layouts adapt to the shape of the screen, which never changes during a run.</summary>
public static class UIUtils
{
    public static readonly Vector2 ReferenceResolution = new(1080, 1920);

    private const float SquatRatio = 1.5f;
    private const float TallRatio = 1.9f;

    public static Vector2 Offset { get; } = GetScreenOffset();

    public static float ButtomOffset { get; } = GetScreenButtonOffset();

    public static bool IsXDevice => Offset != Vector2.Zero;

    private static float Ratio => Screen.Size.Y / Screen.Size.X;

    /// <summary>
    /// A 1200 by 1600 screen has a ratio of 1.33 and gets 1; 1080 by 1920 has 1.78 and gets 0.
    /// </summary>
    public static float GetMatchWidthOrHeight() => Ratio < SquatRatio ? 1 : 0;

    public static Vector2 GetScreenOffset() => Ratio >= TallRatio ? new Vector2(0, -120) : Vector2.Zero;

    public static float GetScreenButtonOffset() => Ratio >= TallRatio ? 60 : 0;
}

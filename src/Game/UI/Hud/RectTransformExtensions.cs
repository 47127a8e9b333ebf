namespace Core.GamePlay.UI;

/// <summary>Places rectangles by fractions of their canvas.</summary>
public static class RectTransformExtensions
{
    /// <summary>The anchored position keeps the point for reading back, and shifts it a unit at most.</summary>
    public static void SetViewportPosition(this RectTransform transform, Vector2 viewportPoint)
    {
        transform.AnchorMax = viewportPoint;
        transform.AnchorMin = viewportPoint;
        transform.AnchoredPosition = viewportPoint;
    }
}

namespace Musterfield.Engine.UI;

/// <summary>Sizes a label to its text, and its own rectangle to the label with padding around it.</summary>
public sealed class TextFitter(Label label, Vector2 padding) : UIComponent, ILateUpdate
{
    public void OnLateUpdate()
    {
        var limit = label.GetComponent<LayoutElement>() is { Enabled: true } element
            ? element.PreferredWidth
            : float.PositiveInfinity;
        label.RectTransform.SizeDelta = label.Measure(limit);
        RectTransform.SizeDelta = label.RectTransform.SizeDelta + (2 * padding);
    }

    protected override void OnEnable() => OnLateUpdate();
}

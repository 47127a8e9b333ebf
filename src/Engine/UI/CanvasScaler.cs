namespace Musterfield.Engine.UI;

/// <summary>Scales its canvas so that a layout made for a reference resolution fits the screen.</summary>
public sealed class CanvasScaler(Vector2 referenceResolution) : UIComponent
{
    /// <summary>0 fits the width, 1 the height.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    protected override void OnEnable() => Fit();

    private void Fit()
    {
        var ratio = Screen.Size / referenceResolution;
        GetComponent<Canvas>()!.ScaleFactor = float.Lerp(ratio.X, ratio.Y, MatchWidthOrHeight);
    }
}

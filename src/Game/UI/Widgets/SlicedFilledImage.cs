namespace Core.UI;

/// <summary>A sliced sprite of which only a part shows: every progress bar. Without a sprite, plain colour.</summary>
public sealed class SlicedFilledImage(Sprite? sprite = null) : Graphic
{
    public Sprite? sprite { get; set; } = sprite;

    /// <summary>Drawn in place of <see cref="sprite"/> while it is set.</summary>
    public Sprite? overrideSprite { get; set; }

    public FillDirection fillDirection { get; set; }

    public float fillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool fillCenter { get; set; } = true;

    /// <summary>Above 1 the sliced edges get thinner.</summary>
    public float pixelsPerUnitMultiplier { get; set; } = 1;

    protected override void Draw(Painter painter)
    {
        var bounds = RectTransform.Rect;
        var filled = FilledPart(bounds);
        if ((overrideSprite ?? sprite) is not { } shown)
        {
            painter.Fill(filled, Color);
            return;
        }

        var stretched = new StretchedSprite(shown, bounds)
        {
            Visible = filled,
            HasCenter = fillCenter,
            BorderScale = 1 / pixelsPerUnitMultiplier,
        };
        painter.Draw(stretched, Color);
    }

    private Rect FilledPart(Rect bounds) => fillDirection switch
    {
        FillDirection.Left => bounds with { Min = bounds.At(new(1 - fillAmount, 0)) },
        FillDirection.Up => bounds with { Max = bounds.At(new(1, fillAmount)) },
        FillDirection.Down => bounds with { Min = bounds.At(new(0, 1 - fillAmount)) },
        _ => bounds with { Max = bounds.At(new(fillAmount, 1)) },
    };
}

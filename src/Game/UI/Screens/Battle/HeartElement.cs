namespace Core.UI;

/// <summary>A heart that stands for one life, kept or lost.</summary>
public sealed class HeartElement(Image heartImage, Sprite fullHeart, Sprite emptyHeart) : UIComponent
{
    public void Setup(bool isActive) => heartImage.Sprite = isActive ? fullHeart : emptyHeart;
}

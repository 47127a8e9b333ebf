namespace Core.UI;

/// <summary>One side's row of hearts.</summary>
public sealed class HealthGroup(Transform parent, HeartElement heartTemplate) : UIComponent
{
    private HeartElement[] _heartElements = [];

    /// <summary>Creates the hearts. A reversed row empties from its first heart instead of its last.</summary>
    public void Preload(int count, bool isReverse)
    {
        _heartElements = [.. Enumerable.Range(0, count).Select(_ => heartTemplate.Instantiate(parent))];
        if (isReverse)
        {
            Array.Reverse(_heartElements);
        }
    }

    public void SetupHealth(int hp)
    {
        for (var i = 0; i < _heartElements.Length; i++)
        {
            _heartElements[i].Setup(i < hp);
        }
    }
}

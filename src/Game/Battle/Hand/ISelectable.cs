namespace Project.GamePlay.Cards.Interfaces;

/// <summary>Something that can be picked up and put back.</summary>
public interface ISelectable
{
    event Action<ISelectable>? Selected;

    event Action<ISelectable>? Deselected;

    void Select();

    /// <param name="toggle">Whether the player should feel it being put back.</param>
    void Deselect(bool toggle);
}

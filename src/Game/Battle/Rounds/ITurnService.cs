using Project.GamePlay.Fighting.Types;

namespace Project.Services.Turn;

/// <summary>Who opened the round, and who plays the next card.</summary>
public interface ITurnService
{
    IReadOnlyObservableProperty<FactionType> FirstTurn { get; }

    IReadOnlyObservableProperty<FactionType> Turn { get; }

    /// <summary>Passes the turn to the side that does not have it.</summary>
    void EndTurn();

    /// <summary>Lets the side open the round.</summary>
    void ChangeTurn(FactionType factionType);
}

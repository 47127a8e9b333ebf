/*
 * Keeps two values: who opened the round and who plays next. EndTurn moves only the second, while
 * ChangeTurn sets both for a new round.
 */
using Core;
using Project.GamePlay.Fighting.Types;

namespace Project.Services.Turn;

/// <summary>Keeps the turn of one battle, which the player opens.</summary>
public sealed class TurnService : ITurnService, IInitializeHook
{
    private readonly ObservableProperty<FactionType> _firstTurn = new(FactionType.Player);
    private readonly ObservableProperty<FactionType> _turn = new(FactionType.Player);
    private IRuntimeRegistry _runtimeRegistry = null!;

    public IReadOnlyObservableProperty<FactionType> FirstTurn => _firstTurn;

    public IReadOnlyObservableProperty<FactionType> Turn => _turn;

    public void Construct(IRuntimeRegistry runtimeRegistry) => _runtimeRegistry = runtimeRegistry;

    public void Initialize()
    {
        _firstTurn.Value = FactionType.Player;
        _runtimeRegistry.RegisterTurnService(this);
    }

    /// <summary>
    /// FirstTurn is left alone, so the opener can still be read in mid-round.
    /// </summary>
    public void EndTurn() => _turn.Value = _turn.Value.Next();

    public void ChangeTurn(FactionType factionType)
    {
        // Set first, so that listeners to Turn already see the new opener.
        _firstTurn.Value = factionType;
        _turn.Value = factionType;
    }
}

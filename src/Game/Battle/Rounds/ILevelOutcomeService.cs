using Project.GamePlay.Fighting.Types;

namespace Project.Services.LevelOutcome.Interface;

/// <summary>The result of the battle, published once.</summary>
public interface ILevelOutcomeService
{
    IReadOnlyObservableProperty<LevelResultType> ResultType { get; }
}

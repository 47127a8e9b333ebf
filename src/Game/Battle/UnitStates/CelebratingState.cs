/*
 * Plays the win clip in a loop for units of the side that won, once the level outcome says so.
 */
using Project.Fighting.Interfaces;
using Project.Fighting.Units.Configs.Skeleton;
using Project.GamePlay.Fighting.Types;
using Project.Helpers;
using Project.Services.LevelOutcome.Interface;

namespace Project.GamePlay.Fighting.States;

/// <summary>Cheers once its side has won the battle.</summary>
public sealed class CelebratingState(
    IFactionProvider factionProvider,
    ILevelOutcomeService levelOutcomeService,
    IPushable pushable,
    UnitStateMachine stateMachine,
    SkeletonConfig skeletonConfig) : UnitState(pushable, stateMachine, skeletonConfig)
{
    /// <summary>
    /// Results are told from the player's view, so a Defeat is a win for enemy units.
    /// </summary>
    private LevelResultType WinningResult =>
        factionProvider.Faction.IsPlayer() ? LevelResultType.Victory : LevelResultType.Defeat;

    /// <summary>
    /// A unit being pushed has to wait until the push is over.
    /// </summary>
    public override bool CanEnter() => !Pushable.IsPushed && levelOutcomeService.ResultType.Value == WinningResult;

    public override void OnStateEnter() => Animation.Play(Clips.Win, isLooped: true);
}

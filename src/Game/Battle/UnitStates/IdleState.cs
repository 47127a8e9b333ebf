using Project.Fighting.Interfaces;
using Project.Fighting.Units.Configs.Skeleton;
using Project.GamePlay.Fighting.Container;
using Project.GamePlay.Fighting.Types;
using Project.Services.LevelOutcome.Interface;
using Project.Services.Wave.Interface;

namespace Project.GamePlay.Fighting.States;

/// <summary>Stands and waits: before the fight, and once no opponent is left.</summary>
public sealed class IdleState(
    HealthEntityRegistry registry,
    ILevelOutcomeService levelOutcomeService,
    IFightingStageService fightingStageService,
    IPushable pushable,
    UnitStateMachine stateMachine,
    SkeletonConfig skeletonConfig) : UnitState(pushable, stateMachine, skeletonConfig)
{
    public override bool CanEnter() =>
        fightingStageService.FightingStage.Value == FightingStageType.Spawning
        || (!Pushable.IsPushed
            && registry.Entities.Count == 0
            && levelOutcomeService.ResultType.Value == LevelResultType.NotFinished);

    public override void OnStateEnter()
    {
        // Stopped first, or the idle clip would fade in from the last pose of the unit's previous life.
        Animation.Clear();
        Animation.SetToSetupPose();
        Animation.Play(Clips.Idle, isLooped: true);
    }
}

/*
 * Emits the bones effect when a unit is no longer alive; BombDyingState extends it with an
 * explosion.
 */
using Core;
using Project.Fighting.Interfaces;
using Project.Fighting.Units.Configs.Skeleton;
using Project.Fighting.Units.Settings;

namespace Project.GamePlay.Fighting.States;

/// <summary>Leaves a scatter of bones where the unit stood.</summary>
public class DyingState(
    IHealth self,
    UnitProfileSettings unitProfile,
    IParticleSystem particlePoolSystem,
    IPushable pushable,
    UnitStateMachine stateMachine,
    SkeletonConfig skeletonConfig) : UnitState(pushable, stateMachine, skeletonConfig)
{
    protected UnitProfileSettings UnitProfile => unitProfile;

    /// <summary>
    /// Being pushed does not matter here, unlike for CelebratingState.
    /// </summary>
    public override bool CanEnter() => !self.IsAlive;

    public override void OnStateEnter() => Emit(ParticleType.UnitBones);

    /// <summary>
    /// Reads the position at the moment of the call, so the effect appears where the unit is then.
    /// </summary>
    protected void Emit(ParticleType effect) =>
        particlePoolSystem.Emit(effect, self.TransformProvider.Transform.Position, default);
}

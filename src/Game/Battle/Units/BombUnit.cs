/*
 * Swaps in the bomb's own attacking and dying states, and hands the dying one the hit service, the
 * stats and the haptics. Construct has to run before Setup, which builds these states.
 */
using Core.Services;
using Project.GamePlay.Fighting.States;

namespace Project.Fighting.Units;

/// <summary>A unit whose one blow is its own death.</summary>
public sealed class BombUnit(UnitParts parts) : MeleeUnit(parts)
{
    private IHapticService _hapticService = null!;

    public void Construct(IHapticService hapticService) => _hapticService = hapticService;

    /// <summary>
    /// A clip's hit event still calls this, so it is empty to keep the clip from dealing a blow.
    /// </summary>
    public override void Attack()
    {
    }

    protected override AttackingState GetAttackingState() =>
        new BombAttackingState(this, this, StatsConfig, FlippingConfig, StateMachine, SkeletonConfig);

    protected override DyingState GetDyingState() => new BombDyingState(
        this,
        HitService,
        UnitProfile,
        ParticlePoolSystem,
        StatsConfig,
        this,
        StateMachine,
        SkeletonConfig,
        _hapticService);
}

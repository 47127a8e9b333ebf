/*
 * Wires the attacking and dying states that a subclass supplies into the shared graph, with new
 * ones for every life.
 */
using Core.StateMachine;
using Project.GamePlay.Fighting.States;

namespace Project.Fighting.Units;

/// <summary>A unit that has to reach its opponent.</summary>
public abstract class MeleeUnit(UnitParts parts) : SpawnableUnit(parts)
{
    protected override IState InitializeStateMachine() => SetupTransitions(GetAttackingState(), GetDyingState());

    protected abstract AttackingState GetAttackingState();

    protected abstract DyingState GetDyingState();
}

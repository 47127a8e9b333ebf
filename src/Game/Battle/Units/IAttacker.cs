namespace Project.Fighting.Interfaces;

/// <summary>A fighter that aims at an opponent and strikes.</summary>
public interface IAttacker : IHealth
{
    AttackTarget AttackTarget { get; }

    void Attack();
}

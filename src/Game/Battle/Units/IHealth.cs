namespace Project.Fighting.Interfaces;

/// <summary>Something on the field that can be hurt and killed.</summary>
public interface IHealth
{
    event Action<IHealth>? Died;

    event Action? DamageTaken;

    bool IsAlive => Health > 0;

    int Health { get; set; }

    int MaxHealth { get; }

    /// <summary>Above 1 after a health buff.</summary>
    float HealthPercentage => (float)Health / MaxHealth;

    IFactionProvider FactionProvider { get; }

    ITransformProvider TransformProvider { get; }

    void TakeDamage(int damage);

    void Die();
}

namespace Project.GamePlay.Abilities;

/// <summary>A buff with its own kind of configuration.</summary>
public abstract class Ability<T> : Ability
    where T : AbilityConfig
{
    public required T Config { get; init; }

    public T GetConfig() => Config;
}

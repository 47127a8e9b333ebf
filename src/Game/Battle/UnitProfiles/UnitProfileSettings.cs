using Project.Fighting.Units.Projectiles;
using Project.Fighting.Units.Types;

namespace Project.Fighting.Units.Settings;

/// <summary>Everything the designer says about one unit kind.</summary>
public sealed class UnitProfileSettings : SettingsAsset
{
    public required UnitType Type { get; init; }

    public required UnitVisualConfig VisualConfig { get; init; }

    public required bool IsPlayerUnit { get; init; }

    public required SpawnableUnit Unit { get; init; }

    /// <summary>What a ranged unit launches.</summary>
    public Projectile? Projectile { get; init; }

    /// <summary>The weight of the kind's card in a draw.</summary>
    public required float Probability { get; init; }

    /// <summary>One for each upgrade level, from level 0.</summary>
    public required UnitLevelConfig[] Configs { get; init; }

    public bool CanPush { get; init; }

    /// <summary>A victim is thrown this far, divided by its mass.</summary>
    public float PushForce { get; init; }

    public required bool CanBePushed { get; init; }

    /// <summary>The seconds for which a knock-back throws this unit.</summary>
    public required float FlyTime { get; init; }

    /// <summary>The given level, or the nearest that exists.</summary>
    public UnitLevelConfig GetConfig(int level, out bool isMaxLevel)
    {
        isMaxLevel = IsMaxLevel(level);
        return Configs[Math.Clamp(level, 0, Configs.Length - 1)];
    }

    public bool IsMaxLevel(int level) => level >= Configs.Length - 1;
}

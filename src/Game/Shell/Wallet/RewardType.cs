namespace Core.Data;

/// <summary>What a reward pays.</summary>
public enum RewardType
{
    Money = 0,
}

namespace Core;

/// <summary>What a pooled object was made for: one battle, or the whole run.</summary>
public enum PooledObjectType
{
    FreeOnBattleEnd = 0,
    Save = 1,
}

namespace Core.Data;

/// <summary>The owner of the battle's record. A battle is never resumed, so there is nothing to reset.</summary>
public sealed class LevelData(Storage storage) : StorageObject<LevelStorageData>(storage), ILevelData
{
    public void Reset()
    {
    }
}

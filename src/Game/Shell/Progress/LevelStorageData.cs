namespace Core.Data;

/// <summary>The saved state of a battle: an empty object.</summary>
public sealed class LevelStorageData : StorageData;

namespace Core.Data;

/// <summary>The base of every saved record. Its full type name is its key: never move or rename one.</summary>
public abstract class StorageData;

namespace Core.Data;

/// <summary>The base of every saved record. A record's full type name is its key, so never move or rename one.</summary>
public abstract class StorageData;

namespace Core.Data;

/// <summary>The kind of a shop bundle: a plain number of the designer's choosing.</summary>
public enum BundleType;

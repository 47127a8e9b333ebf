namespace Project.Fighting.Units.Settings;

/// <summary>The backdrop of a squad's charge meter.</summary>
public sealed record ChargerConfig(Vector2 Size);

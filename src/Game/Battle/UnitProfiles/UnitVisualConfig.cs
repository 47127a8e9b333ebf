namespace Project.Fighting.Units.Settings;

/// <summary>How a unit kind looks on its card and on the screens.</summary>
public sealed record UnitVisualConfig(
    Sprite Sprite, Sprite Card, string Name, string UnitDescription, string SkinName, string AnimationName);

namespace Core.Configs;

/// <summary>A location on the main screen. The small sprite shows it while it is the next one.</summary>
public sealed record LevelVisualData(string LocationName, Color BackgroundColor, Sprite Sprite, Sprite SmallSprite);

using Project.Spells.Types;

namespace Project.Spells.Settings;

/// <summary>The look of a spell's card.</summary>
public sealed record SpellVisualConfig(SpellType SpellType, Sprite CardSprite, string Name, string Description);

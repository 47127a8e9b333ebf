using Project.Spells.Types;

namespace Project.Spells.Implementations.Marks;

/// <summary>The look of the mark for one spell.</summary>
public sealed record SpellConfig(SpellType SpellType, SceneObject Mark);

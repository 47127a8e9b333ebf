using Project.Fighting.Units.Types;

namespace Project.Fighting.Units.Settings;

/// <summary>An entry of a location's squad list.</summary>
public sealed record UnitConfig(UnitType UnitType, int Level);

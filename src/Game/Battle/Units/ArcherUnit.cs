namespace Project.Fighting.Units;

/// <summary>A ranged unit whose shots fly in an arc.</summary>
public sealed class ArcherUnit(UnitParts parts, Transform shotPoint, bool hasShotFx)
    : RangeUnit(parts, shotPoint, hasShotFx);

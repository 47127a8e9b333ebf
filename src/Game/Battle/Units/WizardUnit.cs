namespace Project.Fighting.Units;

/// <summary>A ranged unit whose shots fly straight.</summary>
public sealed class WizardUnit(UnitParts parts, Transform shotPoint, bool hasShotFx)
    : RangeUnit(parts, shotPoint, hasShotFx);

using Project.Fighting.Units.Types;

namespace Project.Helpers;

/// <summary>Tests on unit kinds.</summary>
public static class UnitTypeHelper
{
    /// <summary>No kind is ranged in itself: that is decided by its template.</summary>
    public static bool IsRangeUnit(this UnitType unitType) => false;
}

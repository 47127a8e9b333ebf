/*
 * Measures a unit's lost health, which overkill can push above its maximum, and moves units at
 * once without walking.
 */
using Project.Fighting.Units;

namespace Musterfield.Game.Tests.Battle;

internal static class UnitExtensions
{
    public static int LostHealth(this SpawnableUnit unit) => unit.MaxHealth - unit.Health;

    public static void MoveTo(this SpawnableUnit unit, float x, float y = 0) =>
        unit.Transform.Position = new Vector3(x, y, 0);
}

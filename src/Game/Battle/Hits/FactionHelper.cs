/*
 * Compares sides by explicit pairs, so IsEnemies holds only for Player against Enemy, in either
 * order, and is false for two equal sides.
 */
using Project.GamePlay.Fighting.Types;

namespace Project.Helpers;

/// <summary>Tests on the two sides.</summary>
public static class FactionHelper
{
    public static bool IsPlayer(this FactionType self) => self == FactionType.Player;

    public static bool IsEnemy(this FactionType self) => self == FactionType.Enemy;

    public static bool IsEnemies(this FactionType self, FactionType another) =>
        (self.IsPlayer() && another.IsEnemy()) || (self.IsEnemy() && another.IsPlayer());
}

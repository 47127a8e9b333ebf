using Project.Fighting.Units;
using Project.Fighting.Units.Types;

namespace Musterfield.Scenes.Battle;

/// <summary>The build of a unit kind, which both sides share.</summary>
/// <param name="Rig">The name of its rig, and of its templates.</param>
/// <param name="PlayerKind">Its kind on the player's side.</param>
/// <param name="EnemyKind">Its kind on the opponent's side.</param>
/// <param name="Radius">Of the body at its feet, in world units.</param>
/// <param name="Mass">A knock-back throws it by the blow's force divided by this.</param>
/// <param name="ChestHeight">Where the hit spark shows, in world units above its feet.</param>
/// <param name="CreateUnit">Makes the class of unit that fights with it.</param>
internal sealed record UnitFigure(
    string Rig,
    UnitType PlayerKind,
    UnitType EnemyKind,
    float Radius,
    float Mass,
    float ChestHeight,
    Func<UnitParts, SpawnableUnit> CreateUnit);

/*
 * Builds every registered template once and checks the ones that carry a unit or a projectile.
 * Units are checked for mass and collider, and projectiles for being able to hit or reach what
 * they fly at. Other templates only have to build. Those that could be built are returned,
 * including any whose values were found at fault, so that later checks can use them.
 */
using Musterfield.Scenes.Battle;
using Project.Fighting.Units;
using Project.Fighting.Units.Projectiles;

namespace Musterfield.Scenes.Checks;

/// <summary>Every template can be built, every unit has a sound body, and every projectile arrives.</summary>
internal static class TemplateRules
{
    private const int CurveSamples = 100;

    /// <returns>The templates that could be built.</returns>
    public static List<SceneObject> Check(Inspection inspection)
    {
        List<SceneObject> templates = [];
        foreach (var address in inspection.Catalogue.TemplateAddresses)
        {
            // Load has already noted why a template could not be built, so it is only left out
            // here.
            if (inspection.Load($"template {address}", () => inspection.Catalogue.GetTemplate(address)) is not { } root)
            {
                continue;
            }

            templates.Add(root);
            if (root.GetComponent<SpawnableUnit>() is { } unit)
            {
                CheckBody(unit, inspection.InRecipe($"Battle/{nameof(UnitTemplates)}")[address]);
            }
            else if (root.GetComponent<Projectile>() is { } projectile)
            {
                CheckFlight(projectile, inspection.InRecipe($"Battle/{nameof(ProjectileTemplates)}")[address]);
            }
        }

        return templates;
    }

    private static void CheckBody(SpawnableUnit unit, Place at)
    {
        at["Mass"].RequirePositive(unit.Mass);
        var colliders = unit.SceneObject.GetComponentsInChildren<Collider>(includeInactive: true);
        // The pattern matches a list of exactly one collider that is a circle with a radius.
        // Children and inactive objects count, so a second collider hidden in a child is found.
        at.Require(colliders is [CircleCollider { Radius: > 0 }], "needs exactly one collider, a circle");
    }

    private static void CheckFlight(Projectile projectile, Place at)
    {
        at["Speed"].RequirePositive(projectile.Speed);
        // A projectile with a target follows curves: its speed must not stop and its trajectory
        // must come back to 0. Any other must meet its target by collision, and needs a timeout
        // for when it misses.
        if (projectile is TargetProjectile { Flight: var flight })
        {
            at["SpeedCurve"].Require(StaysPositive(flight.SpeedCurve), "must stay above 0");
            at["TrajectoryCurve"].RequireEnd(flight.TrajectoryCurve, 0);
        }
        else
        {
            // Null if there is no circle collider, and a comparison with null is false, so that is
            // reported as well. With a radius of 0.1 and a step of 0.02 s, the speed must stay
            // below 10.
            var width = 2 * projectile.SceneObject.GetComponent<CircleCollider>()?.Radius;
            at["Speed"].Require(
                projectile.Speed * Clock.FixedStep < width, "must move it less than its collider's width in a step");
            at["FreeTimeout"].RequirePositive(projectile.FreeTimeout);
        }
    }

    /// <summary>
    /// Samples 101 points, so that both 0 and 1 are included.
    /// </summary>
    private static bool StaysPositive(Curve curve) =>
        Enumerable.Range(0, CurveSamples + 1).All(sample => curve.Evaluate((float)sample / CurveSamples) > 0);
}

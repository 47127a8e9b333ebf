using Project.Fighting.Interfaces;

namespace Core;

/// <summary>Finds the nearest of several things. The first of equally near ones wins.</summary>
public static class TargetFinder
{
    /// <summary>The nearest unit; among none, none at an infinite distance.</summary>
    public static T? NearestElement<T>(IEnumerable<T> source, Transform target, out float minSqrDistance)
        where T : class, IHealth
    {
        var units = source.ToArray();
        var transforms = Array.ConvertAll(units, unit => unit.TransformProvider.Transform);
        return units.ElementAtOrDefault(NearestIndex(transforms, target.Position, out minSqrDistance));
    }

    /// <summary>The index of the nearest candidate; among none, -1 at an infinite distance.</summary>
    public static int NearestIndex(ReadOnlySpan<Transform> candidates, Vector3 point, out float minSqrDistance)
    {
        var nearest = -1;
        var least = float.PositiveInfinity;
        for (var i = 0; i < candidates.Length; i++)
        {
            var sqrDistance = Vector3.DistanceSquared(candidates[i].Position, point);
            if (sqrDistance < least)
            {
                least = sqrDistance;
                nearest = i;
            }
        }

        minSqrDistance = least;
        return nearest;
    }
}

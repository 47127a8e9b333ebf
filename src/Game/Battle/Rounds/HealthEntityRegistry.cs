using System.Runtime.InteropServices;
using Core;
using Project.Fighting.Interfaces;

namespace Project.GamePlay.Fighting.Container;

/// <summary>One side's units in the order they joined, each listed until it dies or the round is cleared.</summary>
public sealed class HealthEntityRegistry
{
    private readonly ObservableList<IHealth> _entities = new();

    // Every chasing unit scans the other side in every physics step. Keeping the transforms in step with the units
    // spares that scan two interface calls for each candidate.
    private readonly List<Transform> _transforms = [];

    public IReadOnlyObservableList<IHealth> Entities => _entities;

    public void RegisterHealthable(IHealth unit)
    {
        _transforms.Add(unit.TransformProvider.Transform);
        _entities.Add(unit);
        unit.Died += IHealthable_Died;
    }

    public IHealth? FindNearest(Vector3 point)
    {
        var index = TargetFinder.NearestIndex(CollectionsMarshal.AsSpan(_transforms), point, out _);
        return index < 0 ? null : _entities[index];
    }

    public void CleanUp()
    {
        foreach (var unit in _entities.AsSpan())
        {
            unit.Died -= IHealthable_Died;
        }

        _transforms.Clear();
        _entities.Clear();
    }

    public void IHealthable_Died(IHealth unit)
    {
        unit.Died -= IHealthable_Died;
        _transforms.Remove(unit.TransformProvider.Transform);
        _entities.Remove(unit);
    }
}

/*
 * Keeps a list of the units inside a trigger circle and poisons them on entry and then at every
 * interval until the cloud's time is up. Initialize sets the radius and the config that Execute
 * needs. The trigger callbacks maintain the list that the repeating task walks, and OnDisable ends
 * the task and empties the list.
 */
using Core;
using Project.Fighting.Units;
using Project.Spells.Settings;

namespace Project.Spells.Implementations;

/// <summary>Poisons every unit that enters it, and again and again while the unit stays.</summary>
public sealed class PoisonCloud(CircleCollider collider) : ImplementedSpell, ITriggerListener
{
    private const float RepoisonInterval = 0.5f;

    private readonly List<SpawnableUnit> _units = [];
    private PoisonCloudConfig _config = null!;
    private CancellationTokenSource? _token;

    public void Initialize(PoisonCloudConfig config)
    {
        _config = config;
        collider.Radius = config.Radius;
    }

    public void Execute()
    {
        var token = TaskUtil.RefreshToken(ref _token);
        DamageAsync(token).Forget();
        // Shares the token with the poison loop, so cancelling in OnDisable stops both.
        FrameTaskExtensions.InvokeWithDelay(_config.CloudDuration, Free, token);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<SpawnableUnit>() is { } unit)
        {
            _units.Add(unit);
            unit.PoisonAffect(_config);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<SpawnableUnit>() is { } unit)
        {
            _units.Remove(unit);
        }
    }

    protected override void OnDisable()
    {
        TaskUtil.CancelToken(ref _token);
        // The object is pooled, so its next use must not start with units from this one.
        _units.Clear();
    }

    private async FrameTask DamageAsync(CancellationToken token)
    {
        while (true)
        {
            // Waits first, since entry has already poisoned the unit.
            await Wait.Seconds(RepoisonInterval, token);
            foreach (var unit in _units)
            {
                // A unit that died here is listed until the next physics step, and must not be reborn poisoned.
                if (!unit.IsFree)
                {
                    unit.PoisonAffect(_config);
                }
            }
        }
    }
}

using Core;
using Project.Fighting.Interfaces;
using Project.Spells.Settings;

namespace Project.Fighting.Units;

/// <summary>The poison in one unit. It ticks on game time but runs out on real time, also during a pause.</summary>
internal sealed class Poisoning(IHealth victim, Clock clock)
{
    private float _poisonStopTime;
    private CancellationTokenSource? _poisonToken;

    private bool IsPoisoned => clock.RealTime < _poisonStopTime;

    /// <summary>Poison that is already at work lasts longer, and keeps its own rhythm and strength.</summary>
    public void Expose(PoisonCloudConfig config)
    {
        _poisonStopTime = clock.RealTime + config.PoisonOnUnitDuration;
        if (_poisonToken is null)
        {
            PoisonAsync(config, TaskUtil.RefreshToken(ref _poisonToken)).Forget();
        }
    }

    /// <summary>Lets the poison run out; its task ends at the next tick.</summary>
    public void End() => _poisonStopTime = clock.RealTime - 1;

    private async FrameTask PoisonAsync(PoisonCloudConfig config, CancellationToken token)
    {
        while (IsPoisoned)
        {
            await Wait.Seconds(config.TickDelay, token);
            if (IsPoisoned)
            {
                victim.TakeDamage(config.DamagePerTick);
            }
        }

        TaskUtil.CancelToken(ref _poisonToken);
    }
}

/*
 * Emits particles at requested places without moving the object. Waking collects the child
 * emitters, switches them to world space and stops them, so that particles come from Emit. Emit
 * either throws a forced count at once or starts one task per burst, which waits out the burst's
 * times. Those tasks share a token that is renewed on enabling and cancelled on disabling, so
 * switching the effect off ends the bursts still waiting.
 */
namespace Core;

/// <summary>An effect that never moves: its emitters throw their bursts at whatever place is asked for.</summary>
public sealed class PooledParticle : PooledBehaviour
{
    /// <summary>An emitter's bursts beyond this many are ignored.</summary>
    public const int InitialBurstArraySize = 10;

    private List<ParticleEmitter> _particleSystems = [];
    private Burst[] _burstBuffer = [];
    private CancellationTokenSource? _burstsSource;
    private CancellationToken _burstsToken;

    /// <summary>Plays every emitter's bursts or, given a count, emits that many from each at once.</summary>
    public void Emit(Vector3 targetPosition, Quaternion rotation, int forceCount = 0)
    {
        foreach (var emitter in _particleSystems)
        {
            if (forceCount > 0)
            {
                EmitParticles(emitter, targetPosition, rotation, forceCount);
            }
            else
            {
                ProcessBurstEmissions(emitter, targetPosition, rotation);
            }
        }
    }

    /// <summary>Only switches the effect on, since it belongs to no pool.</summary>
    public new void SpawnFromPool() => SceneObject.SetActive(true);

    /// <summary>Only switches the effect off, since it belongs to no pool.</summary>
    public new void Free() => SceneObject.SetActive(false);

    /// <summary>
    /// The emitters have to be collected before they are configured, since configuring walks the
    /// collected list.
    /// </summary>
    protected override void OnWake()
    {
        InitializeParticleSystems();
        InitializeBurstBuffer();
        ValidateAndConfigureParticleSystems();
    }

    protected override void OnEnable() => _burstsToken = TaskUtil.RefreshToken(ref _burstsSource);

    protected override void OnDisable() => TaskUtil.CancelToken(ref _burstsSource);

    private static void ConfigureParticleSystem(ParticleEmitter emitter)
    {
        ValidateAndSetScalingMode(emitter);
        ValidateAndSetSimulationSpace(emitter);
        emitter.Stop();
    }

    private static void ValidateAndSetScalingMode(ParticleEmitter emitter) =>
        emitter.ScalingMode = ScalingMode.Hierarchy;

    private static void ValidateAndSetSimulationSpace(ParticleEmitter emitter) =>
        emitter.SimulationSpace = SimulationSpace.World;

    /// <summary>
    /// Waking puts the emitters in world space, so the first case applies unless a space is changed
    /// afterwards. A custom space without a transform is treated as the emitter's local space.
    /// </summary>
    private static Vector3 GetPositionInSimulationSpace(ParticleEmitter emitter, Vector3 position) => emitter switch
    {
        { SimulationSpace: SimulationSpace.World } => position,
        { SimulationSpace: SimulationSpace.Custom, CustomSpace: { } space } => space.ToLocal(position),
        _ => emitter.Transform.ToLocal(position),
    };

    private void InitializeParticleSystems() =>
        _particleSystems = SceneObject.GetComponentsInChildren<ParticleEmitter>();

    private void InitializeBurstBuffer() => _burstBuffer = new Burst[InitialBurstArraySize];

    private void ValidateAndConfigureParticleSystems() => _particleSystems.ForEach(ConfigureParticleSystem);

    private void ProcessBurstEmissions(ParticleEmitter emitter, Vector3 targetPosition, Quaternion rotation)
    {
        var bursts = emitter.Settings.Bursts;
        // With 12 bursts and a buffer of 10, the first ten play and the last two are dropped.
        var count = Math.Min(bursts.Length, _burstBuffer.Length);
        Array.Copy(bursts, _burstBuffer, count);
        foreach (var burst in _burstBuffer.AsSpan(0, count))
        {
            // Each task receives its burst as an argument, so the next emitter may overwrite the
            // shared buffer while this task is still waiting.
            ExecuteBurstEmission(burst, emitter, targetPosition, rotation).Forget();
        }
    }

    // A task instead of a routine: tasks are recycled, and a big fight starts hundreds of bursts a second.
    private async FrameTask ExecuteBurstEmission(
        Burst burst, ParticleEmitter emitter, Vector3 targetPosition, Quaternion rotation)
    {
        // Kept for the whole burst: the field holds a new token once the effect is enabled again,
        // and a burst from before the switch-off must still see its own cancellation.
        var token = _burstsToken;
        for (var cycle = 0; cycle < burst.Cycles; cycle++)
        {
            // The first cycle waits for the start time and the later ones for the interval: time
            // 0.5, interval 0.2 and 3 cycles emit at about 0.5, 0.7 and 0.9 seconds. Zero cycles
            // emit nothing.
            await Wait.Seconds(cycle == 0 ? burst.Time : burst.Interval, token);
            EmitParticles(emitter, targetPosition, rotation, burst.Count);
        }
    }

    private void EmitParticles(ParticleEmitter emitter, Vector3 targetPosition, Quaternion rotation, int count) =>
        emitter.Emit(CreateEmitParams(emitter, targetPosition, rotation), count);

    private EmitParameters CreateEmitParams(ParticleEmitter emitter, Vector3 targetPosition, Quaternion rotation)
    {
        // Keeps the emitter's place within the effect: with the root at the origin and an emitter
        // at (0, 1, 0), a target of (5, 0, 2) emits at (5, 1, 2).
        var offset = emitter.Transform.Position - Transform.Position;
        return new EmitParameters(
            GetPositionInSimulationSpace(emitter, targetPosition + offset),
            rotation.ToEulerAngles() + emitter.Transform.Rotation.ToEulerAngles(),
            AppliesShape: true);
    }
}

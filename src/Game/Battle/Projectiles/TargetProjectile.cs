using Core;

namespace Project.Fighting.Units.Projectiles;

/// <summary>Flies in an arc to where its target stood at launch, and hits if the target is still near.</summary>
public class TargetProjectile(ArcFlight flight, TrailRenderer? trailRenderer) : Projectile(flight.Speed, trailRenderer)
{
    private const float ShortestSqrMoveToTurn = 0.0001f;

    private IParticleSystem _particleSystem = null!;
    private CancellationTokenSource? _moveTokenSource;
    private float _totalDistance;
    private float _currentDistance;
    private Vector3 _perpendicular;

    public ArcFlight Flight => flight;

    /// <summary>The squared distance by which the projectile may miss its target and still hit.</summary>
    public float SqrDistanceToDamage { get; init; } = 0.25f;

    /// <summary>Whether a miss leaves a copy of <see cref="StuckProjectile"/> in the ground.</summary>
    public bool CanStuck { get; init; }

    public StuckProjectile? StuckProjectile { get; init; }

    /// <summary>Played where the projectile comes down, hit or miss.</summary>
    public ParticleType? ArrivalEffect { get; init; }

    // A flight of no length has arrived before it begins.
    private float Progress => _totalDistance > float.Epsilon ? Math.Clamp(_currentDistance / _totalDistance, 0, 1) : 1;

    public void Construct(IParticleSystem particleSystem) => _particleSystem = particleSystem;

    public void CancelMovement() => TaskUtil.CancelToken(ref _moveTokenSource);

    public bool IsTargetInRange() => Target.IsWithin(SqrDistanceToDamage, Transform.Position);

    public override void BeforeReturnToPool()
    {
        base.BeforeReturnToPool();
        CancelMovement();
    }

    protected override void InitializeMovementParameters()
    {
        base.InitializeMovementParameters();
        _currentDistance = 0;
        CalculateTrajectory();
    }

    protected override void LaunchProjectile() =>
        StartMovementAsync(TaskUtil.RefreshToken(ref _moveTokenSource)).Forget();

    protected override void Attack(AttackTarget target)
    {
        try
        {
            if (IsTargetInRange())
            {
                Hit(target);
            }
            else if (CanStuck)
            {
                Stick(target);
            }

            if (ArrivalEffect is { } effect)
            {
                _particleSystem.Emit(effect, Transform.Position, default);
            }
        }
        finally
        {
            Free();
        }
    }

    private void CalculateTrajectory()
    {
        var shooter = Owner.TransformProvider.Transform.Position;
        _totalDistance = Vector3.Distance(shooter, TargetPosition);
        var direction = _totalDistance > float.Epsilon
            ? shooter.Direction(TargetPosition, isNormalized: true)
            : Vector3.UnitX;

        // Of the two sides of the line of flight, the arc always takes the upper one.
        _perpendicular = new Vector3(-direction.Y, direction.X, 0) * (direction.X < 0 ? -1 : 1);
    }

    private async FrameTask StartMovementAsync(CancellationToken token)
    {
        do
        {
            await MoveStepAsync(token);
        }
        while (Progress < 1);

        Attack(Target);
    }

    private Wait MoveStepAsync(CancellationToken token)
    {
        _currentDistance += flight.SpeedCurve.Evaluate(Progress) * Speed * Runtime.Clock.DeltaTime;
        UpdateTransform(CalculatePosition(Progress));
        return Wait.Tick(LoopPhase.PhysicsStep, token);
    }

    private Vector3 CalculatePosition(float progress)
    {
        var lift = _perpendicular * (flight.TrajectoryCurve.Evaluate(progress) * flight.Amplitude);
        return (Vector3.Lerp(StartPosition, TargetPosition, progress) + lift) with { Z = 0 };
    }

    private void UpdateTransform(Vector3 position)
    {
        var move = position - Transform.Position;
        if (move.LengthSquared() >= ShortestSqrMoveToTurn)
        {
            PointAlong(move);
        }

        Transform.Position = position;
    }

    private void Stick(AttackTarget target)
    {
        var stuck = PoolSystem.Get<StuckProjectile>(StuckProjectile!, TargetPosition, Quaternion.Identity, null);
        stuck.Setup(isLeft: target.DistancePosition.X > Owner.TransformProvider.Transform.Position.X);
    }
}

namespace Musterfield.Engine.Physics;

/// <summary>Lets the physics step move the object and its collider. There is no gravity and no spin.</summary>
public sealed class RigidBody(float mass = 1) : Component
{
    private Vector2? _destination;

    public float Mass => mass;

    public Vector2 Position => Transform.Position.AsVector2();

    /// <summary>Kept until it is set again. Being shoved moves a body but leaves it no momentum.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Sweeps the body along its move, so that a fast one does not pass through others.</summary>
    public bool IsContinuous { get; set; }

    /// <summary>Moves the body there during the next step, as far as other bodies let it.</summary>
    public void MovePosition(Vector2 destination) => _destination = destination;

    internal Vector2 TakeStepVelocity()
    {
        var velocity = (_destination - Position) / Clock.FixedStep ?? Velocity;
        _destination = null;
        return velocity;
    }

    protected override void OnDisable()
    {
        _destination = null;
        Velocity = Vector2.Zero;
    }
}

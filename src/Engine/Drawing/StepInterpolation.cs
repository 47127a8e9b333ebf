namespace Musterfield.Engine.Drawing;

/// <summary>Draws an object that moves in fixed steps, and its children, smoothly between them.</summary>
public sealed class StepInterpolation : Component
{
    private Vector2 _stepStart;
    private Vector2 _lastMove;

    internal Vector2 Lag => _lastMove * (Runtime.Clock.StepFraction - 1);

    internal void BeginStep() => _stepStart = Transform.Position.AsVector2();

    internal void EndStep() => _lastMove = Transform.Position.AsVector2() - _stepStart;

    protected override void OnEnable()
    {
        BeginStep();
        EndStep();
        Runtime.Notifications.Interpolated.Add(this);
    }

    protected override void OnDisable() => Runtime.Notifications.Interpolated.Remove(this);
}

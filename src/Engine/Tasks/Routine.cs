namespace Musterfield.Engine.Tasks;

/// <summary>A sequence of steps and waits that belongs to a scene object and ends when that is deactivated.</summary>
public sealed class Routine : IContinuation
{
    private readonly SceneObject _owner;
    private readonly int _activation;
    private IEnumerator<Wait>? _steps;

    internal Routine(SceneObject owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _activation = owner.Activation;
        _steps = steps;
    }

    private bool IsAlive => _steps is not null && _owner.IsActive && _owner.Activation == _activation;

    public void Cancel() => _steps = null;

    void IContinuation.Resume()
    {
        try
        {
            if (IsAlive && _steps!.MoveNext() && IsAlive)
            {
                _steps.Current.Park(this);
            }
        }
        catch (Exception error)
        {
            _owner.Runtime.Log.Error(error);
        }
    }
}

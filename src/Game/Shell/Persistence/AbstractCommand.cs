namespace Core.Data;

/// <summary>A reusable command that remembers having completed once.</summary>
public abstract class AbstractCommand : ICommand
{
    public event Action<ICommand, bool>? Completed;

    public bool IsCompleted { get; private set; }

    public abstract void Execute();

    protected void OnCompleted(bool result)
    {
        IsCompleted = true;
        Completed?.Invoke(this, result);
    }
}

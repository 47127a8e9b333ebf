namespace Core.Data;

/// <summary>A piece of work that reports when it is done, and whether it succeeded.</summary>
public interface ICommand
{
    event Action<ICommand, bool>? Completed;

    void Execute();
}

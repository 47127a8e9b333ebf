namespace Musterfield.Engine.Tasks;

/// <summary>The rest of a task or routine, parked on a wait.</summary>
public interface IContinuation
{
    void Resume();

    /// <summary>Ends it where it stands: none of its remaining code runs.</summary>
    void Cancel();
}

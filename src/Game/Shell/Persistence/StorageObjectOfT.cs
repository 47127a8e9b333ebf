namespace Core.Data;

/// <summary>Player data: its record is loaded as the project scope is built, and saved once more as it ends.</summary>
public abstract class StorageObject<T>(Storage storage) : StorageObject(storage, new T()), IInitializeHook, IDisposable
    where T : StorageData, new()
{
    public override string Key => typeof(T).FullName!;

    /// <summary>A load replaces the record, so never hold on to it or to its collections.</summary>
    /// <remarks>Null only if a record of another type has been put in its place.</remarks>
    public T ConcreteData => (StorageData as T)!;

    protected ReactiveSubscribersContainer ReactiveContainer { get; } = new();

    public virtual void Initialize()
    {
        try
        {
            Load();
        }
        catch (Exception error)
        {
            // The stored text could be neither read nor set aside, and playing on would overwrite it.
            Runtime.Current.Abort(error);
            throw;
        }
    }

    public void Dispose()
    {
        ReactiveContainer.Dispose();
        if (IsLoaded)
        {
            Save();
        }
    }
}

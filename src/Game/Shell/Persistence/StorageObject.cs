/*
 * Joins one record to its load and save commands, and runs both through ExecuteCommand, which
 * subscribes for each run and unsubscribes on completion.
 */
namespace Core.Data;

/// <summary>The owner of one record, with the commands that load and save it.</summary>
public abstract class StorageObject : IStoragable
{
    private readonly LoadStorageDataCommand _loadCommand;
    private readonly SaveStorageDataCommand _saveCommand;

    protected StorageObject(Storage storage, StorageData defaults)
    {
        _loadCommand = new LoadStorageDataCommand(storage, this);
        _saveCommand = new SaveStorageDataCommand(storage, this);
        StorageData = defaults;
    }

    public virtual StorageData StorageData { get; set; }

    public abstract string Key { get; }

    protected bool IsLoaded => _loadCommand.IsCompleted;

    public void Save() => ExecuteCommand(_saveCommand);

    public void Load() => ExecuteCommand(_loadCommand);

    public void ExecuteCommand(ICommand command)
    {
        // Subscribed first, because the load and save commands complete inside Execute.
        command.Completed += OnComplete;
        command.Execute();
    }

    /// <summary>
    /// An override must call this one, or each run adds another subscription.
    /// </summary>
    protected virtual void OnComplete(ICommand command, bool result) => command.Completed -= OnComplete;
}

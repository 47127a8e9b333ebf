/*
 * Writes the record before reporting success; if Storage throws, Completed is not raised.
 */
namespace Core.Data;

/// <summary>Stores an object's record.</summary>
public sealed class SaveStorageDataCommand(Storage storage, IStoragable storagable) : AbstractCommand
{
    public override void Execute()
    {
        storage.Save(storagable);
        OnCompleted(true);
    }
}

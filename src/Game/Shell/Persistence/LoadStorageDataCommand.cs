namespace Core.Data;

/// <summary>Loads an object's record or, when none is stored yet, stores its defaults.</summary>
public sealed class LoadStorageDataCommand(Storage storage, IStoragable storagable) : AbstractCommand
{
    public override void Execute()
    {
        if (storage.HasKey(storagable.Key))
        {
            storage.Load(storagable);
        }
        else
        {
            storage.Save(storagable);
        }

        OnCompleted(true);
    }
}

namespace Tillaro.Game.Core;

/// <summary>Knows every balance table, so that a restart can empty them all.</summary>
public sealed class DataStorageManager
{
    private readonly List<IDataStorage> _dataStorages = [];

    public static DataStorageManager Instance => field ??= new DataStorageManager();

    public void AddStorage(IDataStorage storage) => _dataStorages.Add(storage);

    public void ResetAll() => _dataStorages.ForEach(storage => storage.Reset());
}

using System.Text.Json.Nodes;

namespace Tillaro.Game.Core;

/// <summary>A balance table: records by id, in the order of their file.</summary>
public abstract class BaseDataStorage<T> : IDataStorage
    where T : class, IDataStorageObject, new()
{
    private readonly OrderedDictionary<int, T> _data = [];
    private readonly string _deployName;
    private bool _inited;

    protected BaseDataStorage(string deployName)
    {
        _deployName = deployName;
        DataStorageManager.Instance.AddStorage(this);
    }

    /// <summary>Does nothing when the table is filled already.</summary>
    /// <exception cref="FormatException">A row is wrong or repeats an id; the rows before it stay.</exception>
    public virtual void Init(JsonArray json)
    {
        if (_inited)
            return;

        foreach (var (index, row) in json.Objects().Index())
        {
            try
            {
                Read(row);
            }
            catch (FormatException exception)
            {
                throw new FormatException($"row {index + 1}: {exception.Message}", exception);
            }
        }

        _inited = true;
        InitCompleted();
    }

    public virtual string GetDeployFileName() => _deployName;

    public virtual void Reset()
    {
        _data.Clear();
        _inited = false;
    }

    public T? GetById(int id) => _data.GetValueOrDefault(id);

    /// <summary>A new list of all the records.</summary>
    public List<T> GetData() => [.. _data.Values];

    protected virtual void DataObjectReaded(T obj) { }

    protected virtual void InitCompleted() { }

    private void Read(JsonObject row)
    {
        var record = new T();
        if (!record.Init(row))
            return;

        if (!_data.TryAdd(record.GetId(), record))
            throw new FormatException($"the id {record.GetId()} is used twice");

        DataObjectReaded(record);
    }
}

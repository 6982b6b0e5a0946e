namespace Tillaro.Engine.Storage;

/// <summary>
/// The files that are being added to, each kept open from its first line on: opened and checked once, it is written
/// through its handle, and whatever is put in its place meanwhile is not followed. A file is closed when it is deleted,
/// moved or replaced, when enough others have been added to since, as an old log once a new one has begun, and at the end.
/// </summary>
internal sealed class AppendedFiles : IDisposable
{
    /// <summary>The game's log, the engine's and the events, with room for each to begin a new file.</summary>
    private const int MostKeptOpen = 8;

    /// <summary>The latest added to last.</summary>
    private readonly OrderedDictionary<string, FileHandle> _open = [];

    public void Append(string path, ReadOnlySpan<byte> bytes, Func<string, FileHandle> open)
    {
        lock (_open)
        {
            if (!_open.Remove(path, out var file))
                file = open(path);

            try
            {
                file.Write(bytes);
            }
            catch (IOException)
            {
                file.Dispose();
                throw;
            }

            _open[path] = file;
            if (_open.Count > MostKeptOpen)
            {
                _open.GetAt(0).Value.Dispose();
                _open.RemoveAt(0);
            }
        }
    }

    public void Close(string path)
    {
        lock (_open)
        {
            if (_open.Remove(path, out var file))
                file.Dispose();
        }
    }

    public void Dispose()
    {
        lock (_open)
        {
            foreach (var file in _open.Values)
                file.Dispose();

            _open.Clear();
        }
    }
}

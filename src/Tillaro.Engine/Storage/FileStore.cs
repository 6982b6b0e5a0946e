using System.Text;

namespace Tillaro.Engine.Storage;

/// <summary>
/// The way to the persistent data folder. Writes wait in a queue, where the newest version of a file wins and
/// reads see it, and reach the disk on a worker. A write that fails stays queued and is tried again, and one that
/// finds no room asks the <see cref="Room"/> for it.
/// </summary>
public sealed class FileStore
{
    private const double SecondsBetweenWrites = 0.2;
    private const double SecondsBetweenRetries = 2;

    private readonly IDisk _disk;
    private readonly IWorkers _workers;
    private readonly Action _writeInBackground;
    private readonly OrderedDictionary<string, byte[]> _queued = [];
    private readonly HashSet<string> _failing = [];
    private readonly Dictionary<string, string> _owedCopies = [];
    private readonly Lock _writing = new();
    private volatile bool _isScheduled;
    private volatile bool _hasFailures;
    private double _lastScheduled = double.NegativeInfinity;

    public FileStore(IDisk disk, IWorkers workers)
    {
        _disk = disk;
        _workers = workers;
        Room = new DiskRoom(disk);
        _writeInBackground = () =>
        {
            _isScheduled = false;
            Flush();
        };
    }

    /// <summary>The room kept for the saves, and the logs that write beside the queue and make way for it.</summary>
    public DiskRoom Room { get; }

    public bool Exists(string path) => SizeOf(path) is not null;

    public long? SizeOf(string path) => Queued(path)?.Length ?? _disk.SizeOf(path);

    /// <summary>Null when there is no such file.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    public byte[]? ReadBytes(string path) => Queued(path) ?? _disk.Read(path);

    /// <inheritdoc cref="ReadBytes"/>
    public string? ReadText(string path)
    {
        if (ReadBytes(path) is not { } bytes)
            return null;

        var text = bytes.AsSpan();
        return Encoding.UTF8.GetString(text.StartsWith(Encoding.UTF8.Preamble) ? text[3..] : text);
    }

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void Write(string path, byte[] bytes)
    {
        lock (_queued)
            _queued[path] = bytes;
    }

    /// <summary>Writes this file before any other that waits, and returns when the disk has answered.</summary>
    public void WriteAtOnce(string path, string text)
    {
        lock (_writing)
        {
            Write(path, text);
            WriteOut(path);
        }
    }

    /// <summary>Copies what the file holds now. Should that fail, the file is not replaced until it has succeeded.</summary>
    public void KeepCopy(string path, string copyPath)
    {
        lock (_writing)
        {
            _owedCopies.TryAdd(path, copyPath);
            try
            {
                MakeOwedCopy(path);
            }
            catch (IOException exception)
            {
                Log.Error($"Cannot copy {path}, and will not replace it before that is done: {exception.Message}");
            }
        }
    }

    /// <summary>
    /// Renames the file, unread, however large it is. Should that fail, it is copied and then deleted, and should the copy
    /// fail too, the file stays until it has succeeded.
    /// </summary>
    public void MoveAside(string path, string copyPath)
    {
        lock (_writing)
        {
            try
            {
                _disk.Move(path, copyPath);
            }
            catch (IOException)
            {
                KeepCopy(path, copyPath);
            }

            if (!_owedCopies.ContainsKey(path))
                Delete(path);
        }
    }

    /// <summary>True while the newest version of the file has not reached the disk.</summary>
    public bool IsWaiting(string path) => Queued(path) is not null;

    /// <summary>True from a write that the disk refused until every refused file has been written.</summary>
    public bool IsFailing => _hasFailures;

    /// <summary>Why the disk last refused a write.</summary>
    public string? LastFailure { get; private set; }

    /// <summary>Deletes the file together with any write of it that is waiting or under way.</summary>
    public bool Delete(string path)
    {
        lock (_writing)
        {
            lock (_queued)
                _queued.Remove(path);

            _failing.Remove(path);
            _hasFailures = _failing.Count > 0;
            try
            {
                _disk.Delete(path);
                return true;
            }
            catch (IOException exception)
            {
                Log.Error($"Cannot delete {path}: {exception.Message}");
                return false;
            }
        }
    }

    /// <summary>The paths of a folder's files, oldest first, those that still wait to be written included.</summary>
    public IReadOnlyList<string> List(string folder)
    {
        var waiting = QueuedPaths().Where(path => path[..Math.Max(0, path.LastIndexOf('/'))] == folder);
        try
        {
            return [.. _disk.List(folder).Union(waiting)];
        }
        catch (IOException)
        {
            return [.. waiting];
        }
    }

    /// <summary>Writes everything that waits, in order, and returns when the disk has answered.</summary>
    public void Flush()
    {
        lock (_writing)
        {
            foreach (var path in QueuedPaths())
                WriteOut(path);
        }
    }

    /// <summary>Hands waiting writes to a worker, but not so often that a swipe wears the disk.</summary>
    internal void Pump(double now)
    {
        if (_isScheduled || now - _lastScheduled < (_hasFailures ? SecondsBetweenRetries : SecondsBetweenWrites))
            return;

        lock (_queued)
        {
            if (_queued.Count == 0)
                return;
        }

        _isScheduled = true;
        _lastScheduled = now;
        _workers.Run(_writeInBackground);
    }

    internal string[] QueuedPaths()
    {
        lock (_queued)
            return [.. _queued.Keys];
    }

    private void WriteOut(string path)
    {
        if (Queued(path) is not { } bytes)
            return;

        try
        {
            Replace(path, bytes);
            _failing.Remove(path);
            lock (_queued)
            {
                if (_queued[path] == bytes)
                    _queued.Remove(path);
            }
        }
        catch (IOException exception)
        {
            LastFailure = exception.Message;
            if (_failing.Add(path))
                Log.Error($"Cannot write {path}, will try again: {exception.Message}");
        }

        _hasFailures = _failing.Count > 0;
    }

    /// <summary>A save that finds no room takes what the logs hold.</summary>
    private void Replace(string path, byte[] bytes)
    {
        try
        {
            MakeOwedCopy(path);
            _disk.Replace(path, bytes);
        }
        catch (IOException)
        {
            if (!Room.MakeRoomFor(bytes.Length))
                throw;

            MakeOwedCopy(path);
            _disk.Replace(path, bytes);
        }
    }

    private void MakeOwedCopy(string path)
    {
        if (!_owedCopies.TryGetValue(path, out var copyPath))
            return;

        try
        {
            if (_disk.Read(path) is { } bytes)
                _disk.Replace(copyPath, bytes);
        }
        catch (ForeignEntryException exception) when (exception.Kind == EntryKind.Folder)
        {
            // A folder in the file's place cannot be copied, and would stand in the way of every write: renamed, it
            // keeps what it holds.
            _disk.Move(path, copyPath);
        }

        _owedCopies.Remove(path);
    }

    private byte[]? Queued(string path)
    {
        lock (_queued)
            return _queued.GetValueOrDefault(path);
    }
}

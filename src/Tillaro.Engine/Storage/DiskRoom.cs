using System.Text;

namespace Tillaro.Engine.Storage;

/// <summary>
/// The room kept on the disk for the saves. Logs are written only while there is room to spare beyond it, and when a
/// save finds no room, the logs named here make way for it.
/// </summary>
public sealed class DiskRoom(IDisk disk)
{
    /// <summary>In bytes. Logs stop short of it: far more than every save together needs to be written anew.</summary>
    public const long KeptForWrites = 1024 * 1024;

    /// <summary>Files, or folders with the pattern of their files' names ("log-*.txt").</summary>
    private readonly List<(string Path, string? Pattern)> _expendable = [];

    /// <summary>
    /// Adds to the end of a log at once. A failure, or a disk too short of room to spare any, is only reported by the
    /// result.
    /// </summary>
    public bool TryAppend(string path, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        return !IsShortOfRoomFor(bytes.Length) && Try(() => disk.Append(path, bytes));
    }

    /// <summary>Replaces a log at once, as <see cref="TryAppend"/>.</summary>
    public bool TryReplace(string path, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        return !IsShortOfRoomFor(bytes.Length) && Try(() => disk.Replace(path, bytes));
    }

    /// <summary>A file that is deleted when a save finds no room.</summary>
    public void MayGiveWay(string path) => Add((path, null));

    /// <summary>The files of a folder whose names have this pattern, and no others, make way when a save finds no room.</summary>
    public void MayGiveWay(string folder, string namePattern) => Add((folder, namePattern));

    /// <summary>Deletes the logs when writing this many bytes would leave less room than the saves may need.</summary>
    /// <returns>True when there was too little room and anything was deleted.</returns>
    internal bool MakeRoomFor(long length)
    {
        if (!IsShortOfRoomFor(length))
            return false;

        (string Path, string? Pattern)[] expendable;
        lock (_expendable)
            expendable = [.. _expendable];

        var freed = false;
        foreach (var path in expendable.SelectMany(Files))
        {
            try
            {
                if (disk.SizeOf(path) is not null)
                {
                    disk.Delete(path);
                    freed = true;
                }
            }
            catch (IOException)
            {
                // What cannot be deleted makes no room, and the save says so.
            }
        }

        if (freed)
            Log.Warning("The disk is short of room, so the logs have made way for the saves.");

        return freed;
    }

    private bool IsShortOfRoomFor(long length) => disk.FreeSpace() - length < KeptForWrites;

    private void Add((string Path, string? Pattern) entry)
    {
        lock (_expendable)
        {
            if (!_expendable.Contains(entry))
                _expendable.Add(entry);
        }
    }

    private IEnumerable<string> Files((string Path, string? Pattern) entry)
    {
        if (entry.Pattern is not { } pattern)
            return [entry.Path];

        try
        {
            return disk.List(entry.Path).Where(file => NamePattern.Matches(file, pattern));
        }
        catch (IOException)
        {
            return [];
        }
    }

    private static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}

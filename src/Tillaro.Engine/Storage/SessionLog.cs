using System.Text;

namespace Tillaro.Engine.Storage;

/// <summary>
/// One start's log, written from any thread in parts of a bounded size. A part that is full starts the next, and the
/// oldest logs of the folder make way for it, so that a farm left open for a month keeps no more than a few parts.
/// </summary>
public sealed class SessionLog
{
    /// <summary>In bytes.</summary>
    public const int LargestPart = 4 << 20;

    // At most three bytes a character, so that one entry never fills more than a part.
    private const int LongestEntry = LargestPart / 3;

    private readonly Lock _appending = new();
    private readonly string _folder;
    private readonly string _namePattern;
    private readonly string _session;
    private readonly int _filesKept;
    private int _part = 1;
    private long _partSize;

    /// <param name="namePattern">The names of the folder's logs, such as "log-*.txt".</param>
    /// <param name="session">What stands for the * in this start's name.</param>
    /// <param name="filesKept">The logs of the folder kept at most, parts included.</param>
    public SessionLog(string folder, string namePattern, string session, int filesKept)
    {
        (_folder, _namePattern, _session, _filesKept) = (folder, namePattern, session, filesKept);
        Path = PathOf(session, _folder, _namePattern);
    }

    /// <summary>The part that is written now.</summary>
    public string Path { get; private set; }

    /// <summary>Where a log of this name would be.</summary>
    public static string PathOf(string session, string folder, string namePattern) =>
        $"{folder}/{namePattern.Replace("*", session, StringComparison.Ordinal)}";

    /// <summary>
    /// Deletes the oldest of the folder's logs, leaving <paramref name="filesKept"/> − 1 beside the one being written.
    /// </summary>
    /// <remarks>Only the game's own logs: the folder may hold anything, and whatever else is there stays.</remarks>
    public static void Rotate(string folder, string namePattern, int filesKept, string? written = null)
    {
        var logs = App.Files.List(folder).Where(file => file != written && NamePattern.Matches(file, namePattern));
        foreach (var file in logs.SkipLast(filesKept - 1))
            App.Files.Delete(file);
    }

    /// <summary>A failure, or a disk short of room, loses the text and nothing else.</summary>
    public void Append(string text)
    {
        if (text.Length > LongestEntry)
            text = text[..LongestEntry];

        var size = Encoding.UTF8.GetByteCount(text);
        string? startedPart = null;
        lock (_appending)
        {
            if (_partSize > 0 && _partSize + size > LargestPart)
            {
                // The part's name sorts after the first's, whose stamp is followed by a dot, and after the parts before.
                Path = startedPart = PathOf($"{_session}_part{++_part:D4}", _folder, _namePattern);
                _partSize = 0;
            }

            if (App.Files.Room.TryAppend(Path, text))
                _partSize += size;
        }

        // Outside the lock, as a deletion that fails logs why.
        if (startedPart is not null)
            Rotate(_folder, _namePattern, _filesKept, startedPart);
    }
}

namespace Tillaro.Engine.Storage;

/// <summary>
/// A file that the game writes and later reads back, and which by then may hold anything. What cannot be used is kept
/// beside it as "{path}.damaged-{time}", once; a file of which nothing can be used is moved there, so that no later
/// start pays for it again.
/// </summary>
public sealed class OwnFile(string path, FileStore files, IClock clock)
{
    /// <summary>
    /// In bytes. The game's largest file, the puzzles of a farm with every goods, holds some kilobytes, and a
    /// neighbourhood would need centuries of daily invitations to pass a megabyte. A larger file is damage, and is
    /// moved aside unread rather than cost seconds and hundreds of megabytes.
    /// </summary>
    public const long LargestSize = 4 * 1024 * 1024;

    /// <summary>In characters: as much of a bad text as the log shows.</summary>
    public const int ExcerptLength = 200;

    private int _openReadings;
    private int _damagedPieces;
    private string _firstDamage = "";

    public string Path { get; } = path;

    private string CopyPrefix => DamagedName.PrefixOf(Path);

    /// <summary>The text with as much around it as shows what it is, and no more.</summary>
    public static string Excerpt(string text) =>
        text.Length <= ExcerptLength ? text : $"{text[..ExcerptLength]}… ({text.Length} characters)";

    /// <summary>Null when there is no such file, or it was too large to read and has been moved aside.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    public string? ReadText()
    {
        if (files.SizeOf(Path) is > LargestSize and var size)
        {
            MoveAside($"it holds {size} bytes, more than the game ever writes");
            return null;
        }

        return files.ReadText(Path);
    }

    /// <summary>
    /// Until the reading is disposed, the pieces reported by <see cref="KeepCopy"/> are only counted: at its end the
    /// file is kept once and the log has one line, with the count and the first reason. A file of many bad pieces then
    /// costs what its size does, and not its size for every piece.
    /// </summary>
    public Reading BeginReading()
    {
        if (_openReadings++ == 0)
            _damagedPieces = 0;

        return new Reading(this);
    }

    /// <summary>
    /// For a reader that skips a bad piece and goes on with the rest: a copy is kept, and the file stays, to be read
    /// again next time.
    /// </summary>
    public void KeepCopy(string reason)
    {
        if (_openReadings == 0)
        {
            ReportAndKeepCopy(reason);
            return;
        }

        if (_damagedPieces++ == 0)
            _firstDamage = reason;
    }

    /// <summary>
    /// For a file of which nothing could be used: it is moved aside, and the game goes on as if it were missing.
    /// </summary>
    public void MoveAside(string reason)
    {
        Report(reason);
        if (IsKeptAlready())
            files.Delete(Path);
        else
            files.MoveAside(Path, CopyName());
    }

    private void EndReading()
    {
        if (--_openReadings > 0 || _damagedPieces == 0)
            return;

        var count = _damagedPieces == 1 ? "" : $"{_damagedPieces} pieces cannot be used, the first: ";
        ReportAndKeepCopy(count + _firstDamage);
    }

    private void ReportAndKeepCopy(string reason)
    {
        Report(reason);
        if (!IsKeptAlready())
            files.KeepCopy(Path, CopyName());
    }

    private void Report(string reason) => Log.Error($"Cannot read {Path}: {Excerpt(reason)}");

    private string CopyName() => DamagedName.Of(Path, clock.UtcNow);

    /// <summary>
    /// A file that is seldom written would otherwise be copied again at every start. One too large to read is not
    /// compared, but renamed, which costs nothing.
    /// </summary>
    private bool IsKeptAlready()
    {
        try
        {
            if (files.SizeOf(Path) is not { } size)
                return true;

            // Nothing, or a pipe or a folder in the file's place, costs nothing to rename, and is not worth comparing.
            if (size is 0 or > LargestSize)
                return false;

            var copies = files.List(Folder())
                .Where(file => file.StartsWith(CopyPrefix, StringComparison.Ordinal) && files.SizeOf(file) == size)
                .ToList();
            if (copies.Count == 0)
                return false;

            var bytes = files.ReadBytes(Path);
            return copies.Exists(file => files.ReadBytes(file).AsSpan().SequenceEqual(bytes));
        }
        catch (IOException)
        {
            return false;
        }
    }

    private string Folder() => Path[..Math.Max(0, Path.LastIndexOf('/'))];

    /// <summary>Ends the reading begun by <see cref="BeginReading"/>.</summary>
    public readonly struct Reading(OwnFile file) : IDisposable
    {
        public void Dispose() => file.EndReading();
    }
}

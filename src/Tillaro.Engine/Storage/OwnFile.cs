using System.Globalization;

namespace Tillaro.Engine.Storage;

/// <summary>
/// A file that the game writes and later reads back, and which by then may hold anything. What cannot be used is kept
/// beside it as "{path}.damaged-{time}", once; a file of which nothing can be used is moved there, so that no later
/// start pays for it again.
/// </summary>
public sealed class OwnFile(string path)
{
    /// <summary>
    /// In bytes. The game's largest file, the puzzles of a farm with every goods, holds some kilobytes, and a
    /// neighbourhood would need centuries of daily invitations to pass a megabyte. A larger file is damage, and is
    /// set aside unread rather than cost seconds and hundreds of megabytes.
    /// </summary>
    public const long LargestSize = 4 * 1024 * 1024;

    /// <summary>In characters: as much of a bad text as the log shows.</summary>
    public const int ExcerptLength = 200;

    public string Path { get; } = path;

    private string CopyPrefix => Path + ".damaged-";

    /// <summary>The text with as much around it as shows what it is, and no more.</summary>
    public static string Excerpt(string text) =>
        text.Length <= ExcerptLength ? text : $"{text[..ExcerptLength]}… ({text.Length} characters)";

    /// <summary>Null when there is no such file, or it was too large to read and has been set aside.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    public string? ReadText()
    {
        if (App.Files.SizeOf(Path) is > LargestSize and var size)
        {
            SetAside($"it holds {size} bytes, more than the game ever writes");
            return null;
        }

        return App.Files.ReadText(Path);
    }

    /// <summary>
    /// For a reader that skips a bad piece and goes on with the rest: the file stays, and is read again next time.
    /// </summary>
    public void KeepDamaged(string reason)
    {
        Report(reason);
        if (!IsKeptAlready())
            App.Files.KeepCopy(Path, CopyName());
    }

    /// <summary>
    /// For a file of which nothing could be used: it is moved aside, and the game goes on as if it were missing.
    /// </summary>
    public void SetAside(string reason)
    {
        Report(reason);
        if (IsKeptAlready())
            App.Files.Delete(Path);
        else
            App.Files.MoveAside(Path, CopyName());
    }

    private void Report(string reason) => Log.Error($"Cannot read {Path}: {Excerpt(reason)}");

    private string CopyName() =>
        CopyPrefix + App.Clock.UtcNow.ToString("yyyyMMdd'T'HHmmss.fff'Z'", CultureInfo.InvariantCulture);

    /// <summary>A file that is seldom written would otherwise be copied again at every start.</summary>
    private bool IsKeptAlready()
    {
        try
        {
            if (App.Files.SizeOf(Path) is not { } size)
                return true;

            var copies = App.Files.List(Folder())
                .Where(file => file.StartsWith(CopyPrefix, StringComparison.Ordinal) && App.Files.SizeOf(file) == size)
                .ToList();
            if (copies.Count == 0)
                return false;

            var bytes = App.Files.ReadBytes(Path);
            return copies.Exists(file => App.Files.ReadBytes(file).AsSpan().SequenceEqual(bytes));
        }
        catch (IOException)
        {
            return false;
        }
    }

    private string Folder() => Path[..Math.Max(0, Path.LastIndexOf('/'))];
}

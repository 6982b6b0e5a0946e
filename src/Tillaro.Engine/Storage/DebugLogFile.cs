namespace Tillaro.Engine.Storage;

/// <summary>Writes debug-log entries to a file in the data folder, from any thread.</summary>
public sealed class DebugLogFile
{
    private readonly Lock _appending = new();

    /// <summary>Nothing is written until this is set.</summary>
    public string? Path { get; set; }

    public void Write(LogEntry entry)
    {
        if (Path is null)
            return;

        var trace = string.IsNullOrWhiteSpace(entry.StackTrace) ? "" : entry.StackTrace + "\n";
        lock (_appending)
            App.Files.Room.TryAppend(Path, $"{entry.Category}\t{entry.Message}\n{trace}");
    }
}

namespace Tillaro.Engine.Storage;

/// <summary>Writes debug-log entries to a file in the data folder, from any thread.</summary>
public sealed class DebugLogFile
{
    /// <summary>Nothing is written until this is set.</summary>
    public SessionLog? File { get; set; }

    public void Write(LogEntry entry)
    {
        if (File is not { } file)
            return;

        var trace = string.IsNullOrWhiteSpace(entry.StackTrace) ? "" : entry.StackTrace + "\n";
        file.Append($"{entry.Category}\t{entry.Message}\n{trace}");
    }
}

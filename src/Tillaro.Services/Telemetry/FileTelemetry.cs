using System.Text.Json.Nodes;

namespace Tillaro.Services.Telemetry;

/// <summary>Keeps events and crash reports in a file of the data folder. Nothing leaves the machine.</summary>
public sealed class FileTelemetry : ITelemetry, IWebAnalytics
{
    public const string Folder = "telemetry";
    public const string FilePath = Folder + "/events.jsonl";
    public const int LargestFileSize = 512 * 1024;
    public const int LinesInReport = 40;

    // In characters. Escaped at six bytes each, the largest report still fits into half of the file.
    private const int LongestLine = 500;
    private const int LongestStackTrace = 8000;

    private const int MostFaultsInRun = 20;

    private readonly JsonLinesFile _file = new(FilePath, LargestFileSize);
    private readonly Queue<string> _latestLines = new();
    private readonly HashSet<string> _reportedFaults = [];

    /// <summary>How the host dies of a forced crash. Without it the crash only leaves its report.</summary>
    public Action? EndProcess { get; init; }

    public void LogEvent(string name, JsonObject? attributes = null) =>
        Append("event", new JsonObject { ["name"] = name, ["attributes"] = attributes?.DeepClone() ?? new JsonObject() });

    public void LogEvent(string category, string action, string label) =>
        Append("webEvent", new JsonObject { ["category"] = category, ["action"] = action, ["label"] = label });

    public void LogLine(string line)
    {
        lock (_latestLines)
        {
            _latestLines.Enqueue(Shortened(line, LongestLine));
            if (_latestLines.Count > LinesInReport)
                _latestLines.Dequeue();
        }
    }

    public void ReportCrash(string message, string stackTrace, bool isFatal)
    {
        if (!isFatal && !IsNewFault(message + stackTrace))
            return;

        JsonArray lines;
        lock (_latestLines)
            lines = [.. _latestLines.Select(line => (JsonNode)line)];

        Append("crash", new JsonObject
        {
            ["fatal"] = isFatal,
            ["version"] = App.Device.AppVersion,
            ["system"] = App.Device.OperatingSystem,
            ["message"] = Shortened(message, LongestLine),
            ["stackTrace"] = Shortened(stackTrace, LongestStackTrace),
            ["log"] = lines,
        });
    }

    public void ForceCrash()
    {
        ReportCrash("Forced crash", Environment.StackTrace, isFatal: true);
        EndProcess?.Invoke();
    }

    private static string Shortened(string text, int length) => text.Length > length ? text[..length] : text;

    /// <summary>A fault in an update comes back every frame, and would push everything else out of the file.</summary>
    private bool IsNewFault(string fault)
    {
        lock (_reportedFaults)
            return _reportedFaults.Count < MostFaultsInRun && _reportedFaults.Add(fault);
    }

    private void Append(string kind, JsonObject entry)
    {
        entry.Insert(0, "time", App.Clock.UtcNow);
        entry.Insert(1, "kind", kind);
        _file.Append(entry);
    }
}

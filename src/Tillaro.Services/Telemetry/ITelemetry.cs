using System.Text.Json.Nodes;

namespace Tillaro.Services.Telemetry;

/// <summary>Takes analytics events and crash reports, from any thread.</summary>
public interface ITelemetry
{
    void LogEvent(string name, JsonObject? attributes = null);

    /// <summary>Keeps a line for the next report, to show what led up to it.</summary>
    void LogLine(string line);

    /// <param name="isFatal">False for a fault that the game has outlived.</param>
    void ReportCrash(string message, string stackTrace, bool isFatal);

    /// <summary>Crashes on purpose, to prove that reports arrive.</summary>
    void ForceCrash();
}

namespace Tillaro.Services.Telemetry;

/// <summary>Takes the analytics events of a game that runs in a web page.</summary>
public interface IWebAnalytics
{
    void LogEvent(string category, string action, string label);
}

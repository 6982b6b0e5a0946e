/*
 * Answers questions about the device from properties, and turns each request into an entry in a
 * list instead of acting on the real machine. The lists are not emptied here, so a caller that
 * wants only new entries compares counts, as WaitForFarm does with Failures.
 */
namespace Tillaro.Harness;

/// <summary>A device whose facts a test sets, and which remembers what it was asked to do.</summary>
public sealed class FakeDevice : IDevice
{
    public DevicePlatform Platform { get; set; } = DevicePlatform.Android;

    public bool IsDevelopment { get; set; }

    public string ProductName => "Tillaro";

    public string AppVersion => "1.2.3";

    public string Model => "Test bench";

    public string OperatingSystem => "Headless";

    public string LanguageCode { get; set; } = "en";

    public DeviceSettings Settings { get; } = new();

    public bool OffersNotifications { get; set; } = true;

    public HashSet<string> InstalledApps { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    public List<(string Title, string Text)> Notifications { get; } = [];

    public List<string> Failures { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public bool IsAppInstalled(string appId) => InstalledApps.Contains(appId);

    /// <summary>
    /// With OffersNotifications off, the request leaves no entry and the caller gets false, so
    /// Notifications holds only what was accepted.
    /// </summary>
    public bool Notify(string title, string text)
    {
        if (OffersNotifications)
            Notifications.Add((title, text));

        return OffersNotifications;
    }

    public void ReportFailure(string message) => Failures.Add(message);
}

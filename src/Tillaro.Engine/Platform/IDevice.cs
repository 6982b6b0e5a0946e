namespace Tillaro.Engine.Platform;

public enum DevicePlatform
{
    Android,
    IOS,
    Browser,
    Desktop,
}

public interface IDevice
{
    /// <summary>The platform whose rules the game follows.</summary>
    DevicePlatform Platform { get; }

    /// <summary>True when started by a developer, with <c>--dev</c>.</summary>
    bool IsDevelopment { get; }

    string ProductName { get; }

    string AppVersion { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The two-letter code of the system's language.</summary>
    string LanguageCode { get; }

    DeviceSettings Settings { get; }

    /// <summary>Opens an address in the player's browser or mail program.</summary>
    void OpenUrl(string url);

    bool IsAppInstalled(string appId);

    /// <summary>Shows a system notification. False where the system offers none.</summary>
    bool Notify(string title, string text);

    /// <summary>Tells the player, outside the game's own window, of a fault that the game cannot get over.</summary>
    void ReportFailure(string message);
}

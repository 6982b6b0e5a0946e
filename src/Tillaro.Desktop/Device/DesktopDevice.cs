using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tillaro.Desktop;

public sealed unsafe partial class DesktopDevice : IDevice
{
    private readonly IInstalledApps _installedApps = IInstalledApps.OfThisSystem();

    /// <summary>The desktop game plays by the rules of the Android one.</summary>
    public DevicePlatform Platform => DevicePlatform.Android;

    public bool IsDevelopment { get; init; }

    public string ProductName => GameWindow.Title;

    public string AppVersion => typeof(DesktopDevice).Assembly.GetName().Version?.ToString(3) ?? "";

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string LanguageCode
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            return locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language) ?? "" : "";
        }
    }

    public DeviceSettings Settings { get; } = new();

    /// <summary>Whether the game has told of a fault that it cannot get over, which the exit code must tell too.</summary>
    public bool HasReportedFailure { get; private set; }

    public static void Complain(string message) =>
        StandardStreams.Print(Console.Error, $"tillaro: {message.ReplaceLineEndings(" ")}");

    /// <summary>Anything else could make the system open a file or start a program.</summary>
    public static bool MayOpen(string url) =>
        (url.StartsWith("https://", StringComparison.OrdinalIgnoreCase)
            || url.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
            || url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase))
        && !url.Any(char.IsControl);

    public void OpenUrl(string url)
    {
        if (!MayOpen(url))
            Log.Warning("Refused to open an address that is not http, https or mailto.");
        else if (!SDL_OpenURL(url))
            Log.Warning($"Cannot open the address: {SDL_GetError()}");
    }

    public bool IsAppInstalled(string appId) => _installedApps.Contains(appId);

    public bool Notify(string title, string text) => ShowNotification(title, text, 0, 0, 0) != 0;

    public void ReportFailure(string message)
    {
        HasReportedFailure = true;
        Complain(message);
    }

    // The library has this function, but its binding does not declare it.
    [LibraryImport("SDL3", EntryPoint = "SDL_ShowNotification", StringMarshalling = StringMarshalling.Utf8)]
    private static partial uint ShowNotification(string title, string text, nint image, nint actions, int actionCount);
}

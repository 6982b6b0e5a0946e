/*
 * Tells whether a Linux desktop lists an app, by looking for a file named after the app's id in
 * the user's data folder and then the system's.
 */
namespace Tillaro.Desktop;

/// <summary>The list of applications that Linux desktops keep, one file each. Other systems answer no.</summary>
internal static class InstalledApps
{
    private const string UsualSystemFolders = "/usr/local/share:/usr/share";

    public static bool Contains(string appId) =>
        OperatingSystem.IsLinux()
        && appId == Path.GetFileName(appId)
        && DataFolders().Any(folder => File.Exists(Path.Combine(folder, "applications", appId + ".desktop")));

    /// <summary>
    /// An empty XDG_DATA_DIRS counts as an unset one, and empty parts between colons are dropped.
    /// </summary>
    private static string[] DataFolders() =>
    [
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        .. (Environment.GetEnvironmentVariable("XDG_DATA_DIRS") is { Length: > 0 } folders ? folders : UsualSystemFolders)
            .Split(':', StringSplitOptions.RemoveEmptyEntries),
    ];
}

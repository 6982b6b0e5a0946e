namespace Tillaro.Desktop;

/// <summary>The lists of applications that Linux desktops keep, one file each, named by the app's id.</summary>
public sealed class LinuxApps : IInstalledApps
{
    private const string UsualSystemFolders = "/usr/local/share:/usr/share";

    public bool Contains(string appId) =>
        appId == Path.GetFileName(appId)
        && DataFolders().Any(folder => File.Exists(Path.Combine(folder, "applications", appId + ".desktop")));

    private static string[] DataFolders() =>
    [
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        .. (Environment.GetEnvironmentVariable("XDG_DATA_DIRS") is { Length: > 0 } folders ? folders : UsualSystemFolders)
            .Split(':', StringSplitOptions.RemoveEmptyEntries),
    ];
}

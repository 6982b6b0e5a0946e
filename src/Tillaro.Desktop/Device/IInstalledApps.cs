namespace Tillaro.Desktop;

/// <summary>The applications that the system lists as installed, found by the id under which their store knows them.</summary>
public interface IInstalledApps
{
    bool Contains(string appId);

    /// <summary>Other systems than these three keep their desktops' lists as Linux does.</summary>
    static IInstalledApps OfThisSystem() =>
        OperatingSystem.IsWindows() ? new WindowsApps()
        : OperatingSystem.IsMacOS() ? new MacApps(MacApps.UsualFolders)
        : new LinuxApps();
}

using System.Runtime.Versioning;
using Microsoft.Win32;

namespace Tillaro.Desktop;

/// <summary>
/// The entries that installers leave for the system's list of programs to remove, for this user and for all, in
/// both the 64-bit and the 32-bit view. An entry is the app's when its key or its display name is the app's id.
/// </summary>
[SupportedOSPlatform("windows")]
public sealed class WindowsApps : IInstalledApps
{
    private const string Uninstall = @"SOFTWARE\Microsoft\Windows\CurrentVersion\Uninstall";

    private static readonly (RegistryHive Hive, RegistryView View)[] _lists =
    [
        (RegistryHive.CurrentUser, RegistryView.Registry64),
        (RegistryHive.CurrentUser, RegistryView.Registry32),
        (RegistryHive.LocalMachine, RegistryView.Registry64),
        (RegistryHive.LocalMachine, RegistryView.Registry32),
    ];

    public bool Contains(string appId) => _lists.Any(list => IsListed(list.Hive, list.View, appId));

    private static bool IsListed(RegistryHive hive, RegistryView view, string appId)
    {
        try
        {
            using var root = RegistryKey.OpenBaseKey(hive, view);
            using var entries = root.OpenSubKey(Uninstall);
            return entries is not null && entries.GetSubKeyNames().Any(name => IsApp(entries, name, appId));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
            or System.Security.SecurityException)
        {
            return false;
        }
    }

    private static bool IsApp(RegistryKey entries, string name, string appId)
    {
        if (string.Equals(name, appId, StringComparison.OrdinalIgnoreCase))
            return true;

        using var entry = entries.OpenSubKey(name);
        return entry?.GetValue("DisplayName") is string displayName
            && string.Equals(displayName.Trim(), appId, StringComparison.OrdinalIgnoreCase);
    }
}

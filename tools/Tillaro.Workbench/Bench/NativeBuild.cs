using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tillaro.Workbench.Bench;

/// <summary>
/// What a player is handed: the game published natively for the system that the bench runs on, as the README says to
/// publish it. The targets are set for that build; the one that <c>dotnet run</c> makes starts on the JIT, and slower.
/// </summary>
internal static class NativeBuild
{
    private const string Project = "src/Tillaro.Desktop/Tillaro.Desktop.csproj";

    /// <returns>The path of the executable.</returns>
    public static string Publish()
    {
        var root = RepositoryRoot();
        var output = Path.Combine(root, "artifacts", "bench", RuntimeInformation.RuntimeIdentifier);
        Console.WriteLine($"Publishing the native build to {output}");
        var start = new ProcessStartInfo(
            "dotnet", ["publish", Path.Combine(root, Project), "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier,
                "-o", output, "--nologo", "-v", "quiet"]);
        using var publish = Process.Start(start) ?? throw new InvalidOperationException("Cannot start dotnet publish.");
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new InvalidOperationException($"dotnet publish failed with {publish.ExitCode}.");

        return Path.Combine(output, OperatingSystem.IsWindows() ? "tillaro.exe" : "tillaro");
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Project)))
                return folder.FullName;
        }

        throw new InvalidOperationException($"No {Project} above {AppContext.BaseDirectory}; name one with --executable.");
    }
}

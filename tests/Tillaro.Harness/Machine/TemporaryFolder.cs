using System.Diagnostics;

namespace Tillaro.Harness;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tillaro-").FullName;

    /// <summary>Every file below a folder with its contents and time, in order, following no link.</summary>
    public static string[] Snapshot(string folder) =>
    [
        .. Directory.GetFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 })
            .Order(StringComparer.Ordinal)
            .Select(file => $"{file}: {File.ReadAllText(file)} {File.GetLastWriteTimeUtc(file):O}"),
    ];

    /// <summary>A named pipe, which blocks whoever opens it for reading until something writes.</summary>
    public static void MakePipe(string path)
    {
        using var making = Process.Start("mkfifo", [path]);
        if (!making.WaitForExit(TimeSpan.FromSeconds(5)) || making.ExitCode != 0)
            throw new IOException($"Cannot make a pipe at {path}");
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

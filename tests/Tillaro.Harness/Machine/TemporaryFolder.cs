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

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

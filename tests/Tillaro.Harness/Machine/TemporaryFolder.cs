namespace Tillaro.Harness;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tillaro-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

namespace Tillaro.Desktop;

/// <summary>The data folder and its lock, held together by the copy of the game that plays in it.</summary>
internal sealed class HeldFolder(FileHandle lockFile, FolderHandle folder) : IDisposable
{
    public void Dispose()
    {
        lockFile.Dispose();
        folder.Dispose();
    }
}

namespace Tillaro.Desktop;

public static class DataFolder
{
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tillaro");

    /// <summary>Keeps other copies of the game out of the folder until disposed, or until the process dies.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $"probe-{Environment.ProcessId}");
            File.Delete(probe);
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot write to the data folder {folder}: {exception.Message}");
        }

        try
        {
            var lockFile = Path.Combine(folder, "lock");
            DeleteLink(lockFile);
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new StartupException($"cannot write to the data folder {folder}: {exception.Message}");
        }
        catch (IOException)
        {
            throw new StartupException($"the game is already running with the data folder {folder}");
        }
    }

    /// <summary>
    /// For a file that something other than the game opens by its name, and so would follow a link that someone else
    /// put in its place.
    /// </summary>
    public static void DeleteLink(string file)
    {
        if (new FileInfo(file).LinkTarget is not null)
            File.Delete(file);
    }
}

namespace Tillaro.Desktop;

public static class DataFolder
{
    private const string LockName = "lock";

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tillaro");

    /// <summary>
    /// Keeps other copies of the game out of the folder until disposed, or until the process dies. The folder itself is
    /// held as well, so that a lock moved or deleted meanwhile, as a tidying or copying tool may, lets no other copy in.
    /// </summary>
    public static IDisposable Claim(string folder)
    {
        FolderHandle? handle = null;
        try
        {
            Directory.CreateDirectory(folder);
            handle = FolderHandle.Open(folder) ?? throw new IOException("It has gone.");
            Probe(handle);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            handle?.Dispose();
            throw new StartupException($"cannot write to the data folder {folder}: {exception.Message}");
        }

        FileHandle? lockFile = null;
        try
        {
            lockFile = OpenLock(handle, folder);
            if (lockFile.TryLock() && (OperatingSystem.IsWindows() || handle.TryLock()))
                return new HeldFolder(lockFile, handle);
        }
        catch
        {
            lockFile?.Dispose();
            handle.Dispose();
            throw;
        }

        lockFile.Dispose();
        handle.Dispose();
        throw new StartupException($"the game is already running with the data folder {folder}");
    }

    /// <summary>Whatever stands at the probe's name, a link among them, is deleted itself and not followed.</summary>
    private static void Probe(FolderHandle folder)
    {
        var probe = $"probe-{Environment.ProcessId}";
        folder.Delete(probe);
        folder.OpenFile(probe, FileOpening.CreateNew)!.Dispose();
        folder.Delete(probe);
    }

    /// <summary>
    /// A link in the lock's place is deleted, and a folder or anything else is renamed aside, keeping what it holds, as a
    /// damaged file is.
    /// </summary>
    private static FileHandle OpenLock(FolderHandle handle, string folder)
    {
        for (var tried = 0; ; tried++)
        {
            try
            {
                return handle.OpenFile(LockName, FileOpening.Lock)!;
            }
            catch (ForeignEntryException exception) when (tried < 2)
            {
                try
                {
                    if (exception.Kind == EntryKind.Link)
                        handle.Delete(LockName);
                    else
                        handle.Rename(LockName, handle, DamagedName.Of(LockName, DateTime.UtcNow), replace: false);
                }
                catch (IOException)
                {
                    // Tried again, and told below.
                }
            }
            catch (IOException exception)
            {
                throw new StartupException($"cannot claim the data folder {folder}: {exception.Message}");
            }
        }
    }

}

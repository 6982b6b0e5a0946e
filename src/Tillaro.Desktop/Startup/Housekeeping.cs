using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tillaro.Desktop;

/// <summary>Keeps the process quick to start and light to leave running.</summary>
internal static partial class Housekeeping
{
    /// <summary>In the data folder.</summary>
    public const string CacheFileName = "startup.cache";

    /// <summary>By then the scene's art has been drawn and its music rendered.</summary>
    public static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(4);

    // Below this the profile is not written: a full disk is for the saves.
    private const long LeastFreeBytes = 64 << 20;

    /// <summary>
    /// Under the JIT, has other cores compile ahead of need the code that the last start ran. A native build has nothing
    /// to compile. The runtime passes over a profile that is missing or damaged.
    /// </summary>
    public static void CompileAhead(string dataFolder)
    {
        if (!RuntimeFeature.IsDynamicCodeCompiled || new DriveInfo(dataFolder).AvailableFreeSpace < LeastFreeBytes)
            return;

        // The runtime opens the file by its name, so a link put in its place would be followed.
        try
        {
            using var folder = FolderHandle.Open(dataFolder);
            if (folder?.Look(CacheFileName) is { Kind: not EntryKind.File })
                folder.Delete(CacheFileName);
        }
        catch (IOException)
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(CacheFileName);
    }

    /// <summary>A resting farm makes no garbage, so nothing else would ever return what starting up has used.</summary>
    public static void ReturnMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
            TrimNativeHeap(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimNativeHeap(nuint pad);
}

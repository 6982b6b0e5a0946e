namespace Tillaro.Engine.Storage;

public enum FileOpening
{
    /// <summary>Only an existing file; a pipe or a device is not waited for.</summary>
    Read,

    /// <summary>Every write goes to the end; the file is made when missing.</summary>
    Append,

    /// <summary>A new file, where nothing of the name may be yet.</summary>
    CreateNew,

    /// <summary>Read and write, made when missing; held by one process at a time.</summary>
    Lock,
}

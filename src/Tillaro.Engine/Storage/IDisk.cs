namespace Tillaro.Engine.Storage;

/// <summary>
/// A folder of files. Paths are relative to it and use forward slashes; folders appear as they are needed.
/// Every operation may throw <see cref="IOException"/>.
/// </summary>
public interface IDisk
{
    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Whatever happens, the file is afterwards either wholly old or wholly new.</summary>
    void Replace(string path, byte[] bytes);

    void Append(string path, ReadOnlySpan<byte> bytes);

    void Delete(string path);

    /// <summary>Gives the file a new name, where no file may be yet.</summary>
    void Move(string path, string newPath);

    /// <summary>The length in bytes, or null when there is no such file.</summary>
    long? SizeOf(string path);

    /// <summary>The paths of the files in a folder, oldest first.</summary>
    IReadOnlyList<string> List(string folder);

    /// <summary>The bytes that may still be written, or null when the disk cannot tell.</summary>
    long? FreeSpace();
}

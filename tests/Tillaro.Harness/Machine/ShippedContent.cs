/*
 * Copies the whole content folder into a fresh temporary folder on construction, so that edits
 * leave the repository as it was. Root points at the repository's files, while PathOf and Edit
 * take a path relative to the content folder and work on the copy, which Dispose deletes.
 */
using System.Reflection;

namespace Tillaro.Harness;

/// <summary>The repository's content folder, or a throw-away copy of it that a test may change.</summary>
public sealed class ShippedContent : IDisposable
{
    public ShippedContent()
    {
        foreach (var file in Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories))
        {
            var copy = PathOf(Path.GetRelativePath(Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy) ?? Folder.Root);
            File.Copy(file, copy);
        }
    }

    /// <summary>
    /// The path comes from metadata built into the assembly; Single throws if the key is missing or
    /// occurs twice.
    /// </summary>
    public static string RepositoryRoot { get; } = typeof(ShippedContent).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(data => data.Key == "RepositoryRoot").Value ?? ".";

    public static string Root => Path.Combine(RepositoryRoot, "content");

    public ContentFolder Folder { get; } = new(Directory.CreateTempSubdirectory("tillaro-content-").FullName);

    public string PathOf(string file) => Path.Combine(Folder.Root, file);

    public void Edit(string file, Func<string, string> change) =>
        File.WriteAllText(PathOf(file), change(File.ReadAllText(PathOf(file))));

    public void Dispose()
    {
        Folder.Dispose();
        Directory.Delete(Folder.Root, recursive: true);
    }
}

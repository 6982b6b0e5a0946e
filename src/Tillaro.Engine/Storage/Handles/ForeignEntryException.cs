namespace Tillaro.Engine.Storage;

/// <summary>Something other than what the game keeps stands at the name: a link, a folder, a pipe or a device.</summary>
public sealed class ForeignEntryException(string name, EntryKind kind)
    : IOException($"'{name}' is {Described(kind)}, which the game does not open.")
{
    public EntryKind Kind { get; } = kind;

    private static string Described(EntryKind kind) => kind switch
    {
        EntryKind.Link => "a link",
        EntryKind.Folder => "a folder",
        EntryKind.File => "a file",
        _ => "neither a file nor a folder",
    };
}

namespace Tillaro.Engine.Storage;

/// <summary>What stands at a name in a folder, as the folder itself tells, no link followed.</summary>
public enum EntryKind
{
    File,
    Folder,
    Link,

    /// <summary>A pipe, a socket or a device.</summary>
    Other,
}

namespace Tillaro.Engine.Storage;

/// <summary>A name in a folder. The size is that of a file, and nothing for anything else.</summary>
public readonly record struct Entry(string Name, EntryKind Kind, long Size, DateTime LastWriteUtc);

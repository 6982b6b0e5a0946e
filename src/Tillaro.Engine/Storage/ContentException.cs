namespace Tillaro.Engine.Storage;

/// <summary>A shipped file is missing or wrong. The message names the file and the reason in one line.</summary>
public sealed class ContentException(string path, string reason) : Exception($"{path}: {reason}");

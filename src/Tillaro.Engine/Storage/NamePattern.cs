using System.IO.Enumeration;

namespace Tillaro.Engine.Storage;

/// <summary>The names that the game gives a kind of file, such as "log-*.txt", where * stands for any text.</summary>
public static class NamePattern
{
    public static bool Matches(string path, string pattern) =>
        FileSystemName.MatchesSimpleExpression(pattern, path.AsSpan(path.LastIndexOf('/') + 1), ignoreCase: false);
}

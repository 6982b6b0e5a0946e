using System.Text.Json.Nodes;

namespace Tillaro.Game.Core.Loading;

public sealed partial class DownloadController
{
    /// <summary>Reads a file's text, plain or scrambled. Null when it holds no <typeparamref name="T"/>.</summary>
    public static T? Deserialize<T>(string? json)
        where T : JsonNode => Deserialize<T>(json, out _);

    /// <inheritdoc cref="Deserialize{T}(string?)"/>
    /// <param name="error">Why there is nothing, when there is nothing.</param>
    public static T? Deserialize<T>(string? json, out string error)
        where T : JsonNode
    {
        if (JsonExtensions.TryParse(json, out var plainError) is { } plain)
            return Expected<T>(plain, out error);

        GameLogManager.Log("decrypting...");
        if (EncryptingManager.Instance.DecryptToString(json) is not { } unscrambled)
        {
            error = "the file is empty";
            return null;
        }

        if (JsonExtensions.TryParse(unscrambled, out var scrambledError) is { } node)
            return Expected<T>(node, out error);

        // A text that begins as JSON was most likely written by hand, and its own fault is the one to show.
        error = json.AsSpan().TrimStart().StartsWith("{") ? plainError : scrambledError;
        Log.Error($"can't read json with type :{typeof(T).Name}\n{OwnFile.Excerpt(json ?? "")}");
        return null;
    }

    private static T? Expected<T>(JsonNode node, out string error)
        where T : JsonNode
    {
        error = node is T ? "" : $"it holds {node.GetValueKind()}, where {typeof(T).Name} was expected";
        return node as T;
    }
}

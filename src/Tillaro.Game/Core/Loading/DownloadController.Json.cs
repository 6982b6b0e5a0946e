using System.Text.Json.Nodes;

namespace Tillaro.Game.Core.Loading;

public sealed partial class DownloadController
{
    /// <summary>Reads a file's text, plain or scrambled. Null when it holds no <typeparamref name="T"/>.</summary>
    public static T? Deserialize<T>(string? json)
        where T : JsonNode
    {
        if (JsonExtensions.TryParse(json) is { } plain)
            return plain as T;

        GameLogManager.Log("decrypting...");
        if (EncryptingManager.Instance.DecryptToString(json) is not { } unscrambled)
            return null;

        if (JsonExtensions.TryParse(unscrambled) is { } node)
            return node as T;

        Log.Error($"can't read json with type :{typeof(T).Name}\n{json}");
        return null;
    }
}

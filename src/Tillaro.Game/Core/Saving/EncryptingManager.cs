using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.Core;

/// <summary>Scrambles the save files. That keeps a casual editor out and is no protection beyond it.</summary>
public sealed class EncryptingManager
{
    public static EncryptingManager Instance => field ??= new EncryptingManager();

    public void Init() => GameLogManager.Log("EncryptingManager inited");

    [return: NotNullIfNotNull(nameof(data))]
    public string? Encrypt(JsonObject? data) => data is null ? null : Scramble(data.ToText());

    public string? Encrypt(string? data) => string.IsNullOrEmpty(data) ? null : Scramble(data);

    public string? DecryptToString(string? data) => Encrypt(data);

    public JsonObject? DecryptToJson(string? data) => JsonExtensions.TryParse(DecryptToString(data)) as JsonObject;

    /// <summary>
    /// The digest signs a request, so the log shows only that one was made. It covers the UTF-8 bytes, which is what a
    /// request carries and what the server checks, also of a translated text.
    /// </summary>
    public string EncryptMD5(string data)
    {
        Log.Info("MD5 result = ***");
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(data)));
    }

    public string GetSHA256Hash(string value) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(value)));

    private static string Scramble(string text) => string.Create(text.Length, text, static (result, source) =>
    {
        var key = GameConfig.Instance.EncryptingKey;
        for (var i = 0; i < result.Length; i++)
            result[i] = (char)(source[i] ^ key[i % key.Length]);
    });
}

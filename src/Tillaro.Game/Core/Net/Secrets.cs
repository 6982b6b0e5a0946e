using System.Text.RegularExpressions;

namespace Tillaro.Game.Core.Net;

/// <summary>Keeps session keys, signatures and tokens out of the log, which the support mail carries.</summary>
public static class Secrets
{
    public const string Mask = "***";

    /// <summary>In snake case. The same name in camel case, or with its underscores escaped, is the same secret.</summary>
    private const string Names = "unicorn|session_key|session_secret_key|auth_sig|sig|ok_session_key|ok_secret|access_token";

    // A name begins a word, or follows an escaped character, such as the "&" of an address inside an address.
    private static readonly string _name = $$"""(?:(?<!\w)|(?<=%[0-9A-F]{2})(?<!%5F))(?:{{Names.Replace("_", "(?:_|%5F)?")}})""";

    // The value after one of the names, in JSON with either quotes (also when that is quoted once more, or cut short), or in
    // an address (also when that is escaped once more).
    private static readonly Regex _namedValue = new(
        $$"""(?<name>{{_name}}\\*["']\s*:\s*)(?:"(?:\\.|[^"\\])*"?|'(?:\\.|[^'\\])*'?|[^,}]*)"""
        + $$"""|(?<name>{{_name}}(?:=|%3D))(?:(?!%26)[^&\s"'])*""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    private static HashSet<string> Known => field ??= [];

    /// <summary>Masks this value wherever it turns up from now on, as in a server's complaint that quotes it.</summary>
    public static string Remember(string secret)
    {
        if (secret.Length > 0)
            Known.UnionWith([secret, Uri.EscapeDataString(secret)]);

        return secret;
    }

    /// <summary>Writes a debug line that holds text from outside.</summary>
    public static void LogMasked(string message) => Log.Info(Masked(message));

    public static string Masked(string text) => Known.OrderByDescending(secret => secret.Length).Aggregate(
        _namedValue.Replace(text, "${name}" + Mask),
        (masked, secret) => masked.Replace(secret, Mask, StringComparison.Ordinal));
}

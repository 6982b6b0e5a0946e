using System.Text.RegularExpressions;

namespace Tillaro.Engine.Graphics;

internal static partial class SafeSvg
{
    /// <summary>In bytes, as the picture holds them. Ample for an icon or a photograph of a few hundred pixels.</summary>
    public const int LargestEmbeddedPicture = 256 << 10;

    /// <summary>In pixels. Bounds the memory that decoding an embedded picture takes at 16 MB.</summary>
    private const int LargestEmbeddedSide = 2048;

    private const int ShownReference = 60;

    /// <summary>The ids of the elements that a text refers to, as url(#id).</summary>
    public static IEnumerable<string> InnerUrls(string text) => !HasUrl(text)
        ? []
        : UrlPattern().Matches(text).Select(TargetOf).Where(target => target.StartsWith('#')).Select(target => target[1..]);

    /// <summary>The reference if it stays inside the picture, an embedded picture made safe, or null.</summary>
    private static string? CleanReference(string reference, List<string> outside)
    {
        var target = reference.Trim();
        if (target.StartsWith('#'))
            return reference;

        if (target.StartsWith("data:", StringComparison.OrdinalIgnoreCase) && EmbeddedPicture(target) is { } picture)
            return picture;

        outside.Add(target.Length > ShownReference ? target[..ShownReference] + "…" : target);
        return null;
    }

    /// <summary>Each url(...) that leads outside becomes none. Null when some url( is left that could not be read.</summary>
    private static string? CleanUrls(string value, List<string> outside)
    {
        if (!HasUrl(value))
            return value;

        var cleaned = UrlPattern().Replace(value, match => CleanReference(TargetOf(match), outside) switch
        {
            null => "none",
            var kept when kept.StartsWith('#') => match.Value,
            var kept => $"url({kept})",
        });
        if (!HasUrl(UrlPattern().Replace(cleaned, "")))
            return cleaned;

        outside.Add("an unreadable url(");
        return null;
    }

    /// <summary>
    /// Style sheets import others, an image set names pictures in plain strings, and escapes could spell a url( that no
    /// search here finds, so a style with any of them is refused whole.
    /// </summary>
    private static string? CleanStyle(string css, List<string> outside)
    {
        if (css.Contains('\\', StringComparison.Ordinal) || css.Contains("@import", StringComparison.OrdinalIgnoreCase)
            || css.Contains("image-set(", StringComparison.OrdinalIgnoreCase))
        {
            outside.Add("a style with an import, an image set or an escape");
            return null;
        }

        return CleanUrls(css, outside);
    }

    /// <summary>A PNG or JPEG of bounded size, decoded here and handed on as the pixels decoded; else null.</summary>
    private static string? EmbeddedPicture(string uri)
    {
        var comma = uri.IndexOf(',', StringComparison.Ordinal);
        if (comma < 0 || comma > 40)
            return null;

        var header = uri[5..comma].Replace(" ", "", StringComparison.Ordinal).ToLowerInvariant();
        if (header is not ("image/png;base64" or "image/jpeg;base64" or "image/jpg;base64"))
            return null;

        var text = uri.AsSpan(comma + 1);
        var bytes = new byte[Math.Min(text.Length * 3 / 4 + 3, LargestEmbeddedPicture + 1)];
        if (!Convert.TryFromBase64Chars(text, bytes, out var length) || length > LargestEmbeddedPicture)
            return null;

        return Picture.Decode(bytes[..length], LargestEmbeddedSide) is { } picture
            ? "data:image/png;base64," + Convert.ToBase64String(picture.EncodePng())
            : null;
    }

    // Most values are numbers and path data, which hold no bracket.
    public static bool HasUrl(string text) => text.Contains('(') && text.Contains("url(", StringComparison.OrdinalIgnoreCase);

    private static string TargetOf(Match url)
    {
        var quoted = url.Groups["quoted"];
        return (quoted.Success ? quoted.Value : url.Groups["bare"].Value).Trim();
    }

    [GeneratedRegex("""url\(\s*(?:(?<quote>["'])(?<quoted>.*?)\k<quote>|(?<bare>[^"')]*))\s*\)""", RegexOptions.IgnoreCase)]
    private static partial Regex UrlPattern();
}

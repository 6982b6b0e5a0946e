using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Tillaro.Desktop;

/// <summary>
/// The application bundles in the folders where macOS keeps them. A bundle is the app's when it is named by the app's
/// id, or when its Info.plist gives that id as the bundle identifier.
/// </summary>
/// <param name="folders">Where to look, such as <see cref="UsualFolders"/>.</param>
public sealed class MacApps(IReadOnlyList<string> folders) : IInstalledApps
{
    private const string IdentifierKey = "CFBundleIdentifier";

    public static IReadOnlyList<string> UsualFolders =>
    [
        "/Applications",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Applications"),
    ];

    public bool Contains(string appId) =>
        appId.Length > 0
        && appId == Path.GetFileName(appId)
        && folders.Any(folder => Directory.Exists(Path.Combine(folder, appId + ".app"))
            || Bundles(folder).Any(bundle => IsIdentifiedAs(bundle, appId)));

    private static IEnumerable<string> Bundles(string folder)
    {
        try
        {
            return Directory.GetDirectories(folder, "*.app");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private static bool IsIdentifiedAs(string bundle, string appId)
    {
        try
        {
            var plist = File.ReadAllBytes(Path.Combine(bundle, "Contents", "Info.plist"));
            return plist.AsSpan().StartsWith("bplist"u8) ? HoldsText(plist, appId) : IdentifierOf(plist) == appId;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or XmlException)
        {
            return false;
        }
    }

    /// <summary>The text that follows the identifier's key in a property list written as XML.</summary>
    private static string? IdentifierOf(byte[] plist)
    {
        using var stream = new MemoryStream(plist);
        var document = XDocument.Load(stream);
        return document.Root?.Element("dict")?.Elements("key").FirstOrDefault(key => key.Value == IdentifierKey)
            ?.ElementsAfterSelf().FirstOrDefault() is { Name.LocalName: "string" } value ? value.Value : null;
    }

    /// <summary>
    /// Whether a binary property list holds the id as one whole text of its own: its bytes, led by the marker of
    /// an ASCII text of exactly that length.
    /// </summary>
    private static bool HoldsText(byte[] plist, string appId)
    {
        var text = Encoding.ASCII.GetBytes(appId);
        byte[] marker = text.Length < 15 ? [(byte)(0x50 | text.Length)]
            : text.Length < 256 ? [0x5F, 0x10, (byte)text.Length]
            : [];
        return marker.Length > 0 && plist.AsSpan().IndexOf([.. marker, .. text]) >= 0;
    }
}

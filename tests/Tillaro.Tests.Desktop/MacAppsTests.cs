/*
 * Checks how MacApps decides whether an application is installed, over two temporary folders
 * filled with bundles before each case. A bundle counts by its folder name without ".app" or by
 * the identifier in its Info.plist, which may be XML or binary. One search covers both folders and
 * a third that does not exist, which must not disturb it.
 */
using System.Text;
using Tillaro.Desktop;

namespace Tillaro.Tests.Desktop;

public sealed class MacAppsTests : IDisposable
{
    /// <summary>
    /// The name comes first and looks like an identifier, so a search that took the first string
    /// would wrongly find com.example.named-only.
    /// </summary>
    private const string XmlPlist = """
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleName</key>
          <string>com.example.named-only</string>
          <key>CFBundleIdentifier</key>
          <string>com.example.bumbleyard</string>
        </dict>
        </plist>
        """;

    private readonly TemporaryFolder _system = new();
    private readonly TemporaryFolder _user = new();

    public MacAppsTests()
    {
        // With no Info.plist inside, this one can be found by its folder name alone.
        Directory.CreateDirectory(Path.Combine(_user.Path, "com.example.byname.app"));
        Bundle(_system.Path, "Bumbleyard.app", Encoding.UTF8.GetBytes(XmlPlist));
        // 18 and 26 are the lengths of the texts after them and must change with those texts.
        Bundle(_user.Path, "Bumbleyard Pro.app", [.. "bplist00"u8, 0xD1, 0x01, 0x02, 0x5F, 0x10, 18, .. "CFBundleIdentifier"u8,
            0x5F, 0x10, 26, .. "com.example.bumbleyard.pro"u8]);
        // Cut off inside the key: reading it must neither throw nor hide the other bundles.
        Bundle(_system.Path, "Broken.app", [.. "<plist><dict><key>CFBundleIdentifier"u8]);
    }

    public void Dispose()
    {
        _system.Dispose();
        _user.Dispose();
    }

    [Theory]
    [InlineData("com.example.bumbleyard", true)]
    [InlineData("com.example.bumbleyard.pro", true)]
    [InlineData("com.example.byname", true)]
    [InlineData("com.example.named-only", false)]
    [InlineData("com.example", false)]
    [InlineData("Bumbleyard", true)]
    [InlineData("Bumbleyard Pro", true)]
    [InlineData("../Bumbleyard", false)]
    [InlineData("", false)]
    public void ABundleIsFoundByItsNameOrByTheIdentifierInItsInfo(string appId, bool isInstalled) =>
        Assert.Equal(isInstalled, new MacApps([_system.Path, _user.Path, Path.Combine(_user.Path, "missing")]).Contains(appId));

    private static void Bundle(string folder, string name, byte[] plist)
    {
        var contents = Directory.CreateDirectory(Path.Combine(folder, name, "Contents"));
        File.WriteAllBytes(Path.Combine(contents.FullName, "Info.plist"), plist);
    }
}

/*
 * Checks what the loading does with symbolic links: one within the content stops it with an error
 * that names the refused file, while a content folder that is itself a link plays. The theory
 * boots through BootWith, whose planted step moves the real file or folder outside, marks the
 * English texts there and leaves a link behind. The marker must then be in no text the game shows.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Scenes;

namespace Tillaro.Tests.Game.Core.Loading;

public sealed partial class LoadingTests
{
    /// <summary>Put in every text of the copies outside the content folder, so that one shown was read through a link.</summary>
    private const string Outside = "OUTSIDE";

    /// <summary>The file that is refused, where the link stands, and where it leads.</summary>
    public static TheoryData<string, string, string> Links => new()
    {
        { "localization/English.json", "localization/English.json", "a copy" },
        { "art/brand/title.svg", "art/brand/title.svg", "a copy" },
        { "config/GameConfig.json", "config/GameConfig.json", "a copy" },
        { "art/goods/carrot/icon.svg", "art/goods/carrot/icon.svg", "/dev/zero" },
        { "audio/music/main.json", "audio/music/main.json", "nowhere" },
        { "localization/English.json", "localization", "a copy" },
        { "art/brand/title.svg", "art/brand", "a copy" },
    };

    [UnixTheory]
    [MemberData(nameof(Links))]
    public void ALinkInTheContentStopsTheLoadingNamingTheFileAndNothingOutsideIsRead(
        string file, string link, string target)
    {
        using var outside = new TemporaryFolder();
        // The text is handed back unchanged, so the file still exists when the planted step, which
        // BootWith runs before the boot, moves it out.
        BootWith(file, text => text, planted: _ =>
        {
            var at = _spoilt!.PathOf(link);
            var copy = Path.Combine(outside.Path, Path.GetFileName(link));
            if (Directory.Exists(at))
                Directory.Move(at, copy);
            else
                File.Move(at, copy);

            // Searching below the folder also finds English.json when the whole localization
            // folder was moved; the art, config and audio rows have nothing to mark.
            foreach (var texts in Directory.EnumerateFiles(outside.Path, "English.json", SearchOption.AllDirectories))
                File.WriteAllText(texts, Marked(File.ReadAllText(texts)));

            // "nothing" is not created, so that link dangles.
            File.CreateSymbolicLink(at, target switch
            {
                "a copy" => copy,
                "nowhere" => Path.Combine(outside.Path, "nothing"),
                _ => target,
            });
        });

        // For a linked folder the message starts with the file but quotes the folder:
        // localization/English.json, then 'localization'.
        AssertStoppedNaming(file, $"'{Path.GetFileName(link)}' is a link, which the game does not open");
        Assert.DoesNotContain(_game.Texts(), text => text.Contains(Outside, StringComparison.Ordinal));
    }

    [UnixFact]
    public void AContentFolderThatIsItselfALinkPlays()
    {
        using var content = new ShippedContent();
        using var outside = new TemporaryFolder();
        var link = Path.Combine(outside.Path, "content");
        Directory.CreateSymbolicLink(link, content.Folder.Root);
        using var folder = new ContentFolder(link);

        _game.Content = folder;
        _game.Launch();

        Assert.IsType<MainScene>(App.Stage.Scene);
        Assert.DoesNotContain(_game.DebugLog, entry => entry.Category == LogCategory.Error);
    }

    private static string Marked(string texts)
    {
        var table = JsonNode.Parse(texts)!.AsObject();
        foreach (var (term, text) in table.ToList())
            table[term] = $"{text} {Outside}";

        return table.ToText();
    }
}

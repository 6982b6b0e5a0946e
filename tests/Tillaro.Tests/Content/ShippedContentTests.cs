/*
 * Holds the shipped pictures and localization terms against the C# sources and JSON tables that
 * name them. CodeAndTables joins those files into one text, Find draws names out of it by pattern,
 * and the tests compare the resulting sets: named against existing, and for terms also existing
 * against named. BuiltTerms adds the terms that the game composes, since a search for whole
 * literals can't see them. The game is launched before the test body runs, so that App.Content,
 * Localizer and the table singletons can be read there.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;

namespace Tillaro.Tests.Content;

/// <summary>A launch reads every table and record, and fails on a picture or a sound that one of them misses.</summary>
public sealed class ShippedContentTests : IDisposable
{
    private const string English = "English";

    /// <summary>
    /// xUnit makes a new instance for each test, so each one launches its own game here, and
    /// Dispose ends it.
    /// </summary>
    private readonly HeadlessGame _game = new HeadlessGame().Launch();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryPictureThatIsNamedExistsAndEveryPictureDraws()
    {
        var pictures = App.Content.Names("art", ".svg");
        // The first segment of each name, so that "icons/gold" gives icons. Only a quoted path
        // that starts with one of these folders is taken for a picture, which keeps other strings
        // with slashes out of the search.
        var folders = string.Join('|', pictures.Select(name => name.Split('/')[0]).Distinct());
        Assert.Empty(Find($"\"((?:{folders})/[a-z0-9/-]*[a-z0-9])\"", CodeAndTables()).Except(pictures));
        Assert.All(Localizer.Languages, language => Assert.NotNull(SpriteConfig.Instance.GetLanguageFlag(language)));

        // Pixels are bytes, and one that isn't zero is enough: a picture that comes out wholly
        // blank fails.
        Assert.All(pictures, name => Assert.Contains(Sprite.Named(name).Render(48, 48).Pixels, value => value != 0));
    }

    [Fact]
    public void EveryTermThatIsNamedExistsAndEveryTermIsNamed()
    {
        var terms = Terms(English).Keys;
        var sources = CodeAndTables();
        var built = BuiltTerms().ToList();
        // Terms are recognised by their shape, "Group/Name", or by the call they are handed to.
        // The closing (?! \+) passes over a literal that is followed by a plus, because that is
        // only the beginning of a composed name.
        string[] named =
        [
            .. built,
            .. Find("\"([A-Z]\\w+/[A-Z]\\w+)\"(?! \\+)", sources),
            .. Find("(?:Localizer\\.\\w+\\(|Ui\\.Text\\(|Window\\(|Term = )\"(\\w+)\"(?! \\+)", sources),
        ];

        Assert.Empty(named.Except(terms));

        // A name that is misspelt where the patterns above do not look leaves its term unused.
        Assert.Empty(terms.Except(built).Except(Find("\"([\\w/]+)\"", sources)));
    }

    [Fact]
    public void AllNineLanguagesHaveTheSameTermsAndPlaceholdersInLettersOfTheFont()
    {
        var english = Terms(English);
        Assert.Equal(9, Localizer.Languages.Count);
        // English has to be sorted by ordinal value. The sequences of keys are compared in order
        // below, so the other languages must keep the same order too.
        Assert.Equal(english.Keys.Order(StringComparer.Ordinal), english.Keys);
        Assert.All(Localizer.Languages, language =>
        {
            var terms = Terms(language);
            Assert.Equal(english.Keys, terms.Keys);
            Assert.Equal(language, Localizer.LanguageFor(terms["LanguageCode"]));
            Assert.All(terms, term =>
            {
                Assert.NotEqual("", term.Value.Trim());
                // The placeholders are sorted, so a translation may move them: "{0} of {1}" and
                // "{1}: {0}" agree. One that is used twice counts once, since Find drops
                // duplicates.
                Assert.Equal(Placeholders(english[term.Key]), Placeholders(term.Value));
            });

            var letters = string.Concat(terms.Values).Distinct().Where(letter => letter != '\n');
            foreach (var weight in Enum.GetValues<FontWeight>())
            {
                // The names of the FontWeight values double as the names of the embedded font
                // files, so a new value needs a resource to match.
                using var typeface = SKTypeface.FromStream(typeof(Label).Assembly.GetManifestResourceStream($"{weight}.ttf"));
                using var font = new SKFont(typeface);
                // Glyph 0 is what a font gives for a character it lacks.
                Assert.DoesNotContain(letters, letter => font.GetGlyph(letter) == 0);
            }
        });
    }

    /// <summary>The terms whose names the game puts together from an enum, a number or a table's row.</summary>
    private static IEnumerable<string> BuiltTerms()
    {
        var boxes = Enum.GetValues<BoxType>().Except([BoxType.Unknown]).Select(type => $"Box{type}");
        var upgrades = Find("Named\\(UpgradeIcon\\.(\\w+)", CodeAndTables());
        var trips = MarketUpgradesDataStorage.Instance.GetData().Where(row => row.Type == UpgradeType.TimeTravel).ToList();
        return
        [
            .. boxes.Concat(upgrades).SelectMany(name => new[] { $"Upgrades/{name}Title", $"Upgrades/{name}Desc" }),
            .. trips.Select(row => $"Upgrades/TimeTravelTitle{row.Parameter}"),
            .. trips.Select(row => $"Upgrades/TimeTravelDesc{row.Parameter}"),
            .. Enum.GetValues<PuzzleType>().Except([PuzzleType.Blocked]).Select(level => $"Puzzles/Level{level}"),
            .. Enum.GetValues<PuzzleWindowTab>().Select(tab => $"Puzzles/Tab{tab}"),
            .. Enumerable.Range(1, 4).Select(number => $"Promo/OKLikeMessage{number}"),
        ];
    }

    /// <summary>A term that a file holds twice, as after a merge, is an error.</summary>
    private static OrderedDictionary<string, string> Terms(string language)
    {
        using var file = JsonDocument.Parse(App.Content.ReadText($"localization/{language}.json"));
        // EnumerateObject yields a repeated name twice, and the dictionary's constructor throws on
        // the second. The values become strings here, before the document they come from is
        // disposed.
        return new(file.RootElement.EnumerateObject().Select(term => KeyValuePair.Create(term.Name, $"{term.Value}")));
    }

    private static string CodeAndTables()
    {
        var sources = Path.Combine(ShippedContent.RepositoryRoot, "src");
        var code = Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories);
        // The localization files are left out because they hold each term as a quoted key: with
        // them in the text, no term could ever be found unused.
        var tables = Directory.EnumerateFiles(ShippedContent.Root, "*.json", SearchOption.AllDirectories)
            .Where(file => Directory.GetParent(file)?.Name != "localization");
        return string.Join('\n', code.Concat(tables).Select(File.ReadAllText));
    }

    /// <summary>A brace that stands alone counts too, since it would fail the formatting.</summary>
    private static string[] Placeholders(string text) => [.. Find(@"(\{\d\}|[{}])", text).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Returns the first capturing group, so a pattern must put the wanted name there and use
    /// (?:...) for any group before it.
    /// </summary>
    private static IEnumerable<string> Find(string pattern, string text) =>
        Regex.Matches(text, pattern).Select(match => match.Groups[1].Value).Distinct();
}

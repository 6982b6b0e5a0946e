using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tillaro.Game.Core;
using Tillaro.Game.Scenes;

namespace Tillaro.Tests.Game.Core.Loading;

public sealed partial class LoadingTests
{
    /// <summary>The keys that the shipped files give a whole number, but that take a fraction as well.</summary>
    private static readonly string[] _fractions =
    [
        "config/BuildConfig.json $.webOK.requestTimeout",
        "config/GameConfig.json $.animations.coinBounceJumpHeight",
        "config/GameConfig.json $.animations.likeAnimationDelay",
        "config/GameConfig.json $.animations.resourceFXSeedsR",
        "config/GameConfig.json $.animations.upgradeDropJumpHeight",
        "config/GameConfig.json $.banjoOldman.AnimationSpeedMultiplier",
        "config/GameConfig.json $.defaultMusicVolume",
        "config/GameConfig.json $.defaultSfxVolume",
        "config/GameConfig.json $.mouseMinPathLength",
        "config/GameConfig.json $.screenAdaptivity.factor2LikeTextPosition[0]",
        "config/GameConfig.json $.screenAdaptivity.factor2Scale[0]",
        "config/GameConfig.json $.screenAdaptivity.factor2TutorTextPosition[0]",
        "config/GameConfig.json $.screenAdaptivity.factor2UpgradesWindowScale[0]",
    ];

    /// <summary>
    /// Every key to which a file that the loading reads gives a whole number, by its path, so that a new key is tried
    /// without anyone listing it. The rows of a table differ only in the numbers of their paths, and the first stands for
    /// them all.
    /// </summary>
    public static TheoryData<string, string> WholeNumberKeys
    {
        get
        {
            var keys = new TheoryData<string, string>();
            foreach (var folder in (string[])["config", "balance", "gamedata"])
            {
                foreach (var path in Directory.EnumerateFiles(Path.Combine(ShippedContent.Root, folder), "*.json").Order())
                {
                    var whole = Below(JsonNode.Parse(File.ReadAllText(path))).Where(IsWholeNumber).Select(node => node.GetPath());
                    foreach (var key in whole.DistinctBy(key => Regex.Replace(key, @"\d+", "")))
                        keys.Add($"{folder}/{Path.GetFileName(path)}", key);
                }
            }

            return keys;
        }
    }

    // Three loadings a key: a fraction, then one past each end of the range that its refusal names.
    [Theory]
    [MemberData(nameof(WholeNumberKeys), DisableDiscoveryEnumeration = true)]
    public void AWholeNumberWithAFractionOrPastItsRangeStopsTheLoadingNamingTheRange(string file, string key)
    {
        BootWith(file, Set(key, shipped => $"{shipped}.5"));
        if (_fractions.Contains($"{file} {key}"))
        {
            Assert.IsType<MainScene>(App.Stage.Scene);
            return;
        }

        var name = Regex.Escape(key.Split('.')[^1]);
        var refusal = Regex.Match(_game.Device.Failures.Single(), $"\\b{name}\" must be a whole number from (-?\\d+) to (\\d+)$");
        Assert.True(refusal.Success, _game.Device.Failures.Single());
        AssertStoppedNaming(file, refusal.Value);

        var (lowest, highest) = (Number(refusal.Groups[1].Value), Number(refusal.Groups[2].Value));
        foreach (var past in (BigInteger[])[lowest - 1, highest + 1])
        {
            _game.Quit();
            _game.ClearDebugLog();
            _game.Device.Failures.Clear();
            BootWith(file, Set(key, _ => $"{past}"));
            AssertStoppedNaming(file, refusal.Value);
        }
    }

    private static Func<string, string?> Set(string key, Func<string, string> value) => text =>
    {
        var file = JsonNode.Parse(text)!;
        var node = Below(file).Single(node => node.GetPath() == key);
        node.ReplaceWith(JsonNode.Parse(value(node.ToJsonString())));
        return file.ToText();
    };

    private static BigInteger Number(string digits) => BigInteger.Parse(digits, CultureInfo.InvariantCulture);

    private static bool IsWholeNumber(JsonNode node) =>
        node.GetValueKind() == JsonValueKind.Number && !node.ToJsonString().Any(letter => letter is '.' or 'e' or 'E');

    private static IEnumerable<JsonNode> Below(JsonNode? node)
    {
        IEnumerable<JsonNode?> children = node switch
        {
            JsonObject obj => obj.Select(member => member.Value),
            JsonArray array => array,
            _ => [],
        };
        return children.OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));
    }
}

using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tillaro.Engine.Audio.Synthesis;
using Tillaro.Game.Core;
using Tillaro.Game.Scenes;

namespace Tillaro.Tests.Game.Core.Loading;

public sealed partial class LoadingTests
{
    /// <summary>The names of the keys that the shipped files give a whole number, but that take a fraction as well.</summary>
    private static readonly string[] _fractions =
    [
        "requestTimeout", "coinBounceJumpHeight", "likeAnimationDelay", "resourceFXSeedsR", "upgradeDropJumpHeight",
        "AnimationSpeedMultiplier", "defaultMusicVolume", "defaultSfxVolume", "mouseMinPathLength", "factor2LikeTextPosition",
        "factor2Scale", "factor2TutorTextPosition", "factor2UpgradesWindowScale",
        "peak", "tempo", "gain", "ratio", "harmonics", "attack", "decay", "release", "bend", "lowPass", "bandPass",
        "resonance", "rate", "depth", "pick", "damping",
    ];

    /// <summary>
    /// Every key to which a shipped file gives a whole number, by its path, so that a new key is tried without anyone
    /// listing it. The rows of a table differ only in the numbers of their paths, and the first stands for them all, as
    /// the first score of a folder stands for the rest.
    /// </summary>
    public static TheoryData<string, string> WholeNumberKeys
    {
        get
        {
            var keys = new TheoryData<string, string>();
            string[] files =
            [
                .. ((string[])["config", "balance", "gamedata"]).SelectMany(folder => FilesIn(folder)),
                "audio/instruments.json", .. ((string[])["audio/effects", "audio/music"]).Select(folder => FilesIn(folder)[0]),
            ];
            foreach (var file in files)
            {
                var whole = Below(JsonNode.Parse(File.ReadAllText(Path.Combine(ShippedContent.Root, file))))
                    .Where(IsWholeNumber).Select(node => node.GetPath());
                foreach (var key in whole.DistinctBy(key => Regex.Replace(key, @"\d+", "")))
                    keys.Add(file, key);
            }

            return keys;
        }
    }

    // Three readings a key: a fraction, then one past each end of the range that its refusal names.
    [Theory]
    [MemberData(nameof(WholeNumberKeys), DisableDiscoveryEnumeration = true)]
    public void AWholeNumberWithAFractionOrPastItsRangeIsRefusedNamingTheRange(string file, string key)
    {
        var refusal = Refusal(file, Set(key, shipped => $"{shipped}.5"));
        var name = Regex.Match(key, @"(\w+)(\[\d+\])*$").Groups[1].Value;
        if (_fractions.Contains(name, StringComparer.OrdinalIgnoreCase))
        {
            Assert.Null(refusal);
            return;
        }

        var complaint = $"\\b{name}(\\[\\d+\\])*\" must be a whole number from (-?\\d+) to (\\d+)$";
        var range = Regex.Match(refusal ?? "", $"^{Regex.Escape(file)}: .*{complaint}");
        Assert.True(range.Success, refusal);
        foreach (var past in (BigInteger[])[Number(range.Groups[2].Value) - 1, Number(range.Groups[3].Value) + 1])
            Assert.Equal(refusal, Refusal(file, Set(key, _ => $"{past}")));
    }

    /// <summary>Why the file was refused, or null when it was read.</summary>
    private string? Refusal(string file, Func<string, string?> spoil)
    {
        if (!file.StartsWith("audio/", StringComparison.Ordinal))
        {
            _game.ClearDebugLog();
            _game.Device.Failures.Clear();
            BootWith(file, spoil);
            if (App.Stage.Scene is MainScene)
                return null;

            var failure = _game.Device.Failures.Single().Replace("LOADING FAILED! ", "", StringComparison.Ordinal);
            AssertStoppedNaming(file, failure);
            return failure;
        }

        // The loading reads a score as the synthesiser does, and the instruments with it.
        using var content = new ShippedContent();
        content.Edit(file, text => spoil(text)!);
        var clip = file == "audio/instruments.json" ? "effects/click" : Path.ChangeExtension(file["audio/".Length..], null);
        var fault = Record.Exception(() => Synthesiser.Render(content.Folder, new AudioClip(clip)));
        return fault is null ? null : Assert.IsType<ContentException>(fault).Message;
    }

    private static string[] FilesIn(string folder) =>
    [
        .. Directory.EnumerateFiles(Path.Combine(ShippedContent.Root, folder), "*.json")
            .Select(path => $"{folder}/{Path.GetFileName(path)}").Order(StringComparer.Ordinal),
    ];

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

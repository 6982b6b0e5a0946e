using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Farm;
using Tillaro.Tests.Engine;

namespace Tillaro.Tests.Game.Core;

/// <summary>
/// Every kind of reader that the save files go through meets every value that play never writes, and either reads it or
/// refuses it as damage. The sweep through the files tries one value of each kind in each key, and relies on this.
/// </summary>
public sealed class SaveReaderTests : EngineTest
{
    private static readonly string[] _hostileValues =
    [
        "-1", "2147483648", "-9223372036854775809", "1e400", "0.5", "\"NaN\"", "\"\"", "\"7\"", "null", "true", "{}", "[]",
        $"\"{new string('9', 100_000)}\"", $"[{string.Join(',', Enumerable.Repeat(1, 100_000))}]",
    ];

    private static readonly Dictionary<string, Func<JsonObject, object?>> _readers = new()
    {
        ["int"] = json => json.GetInt("key"),
        ["long"] = json => json.RequireLong("key"),
        ["bool"] = json => json.GetBool("key"),
        ["text"] = json => json.GetString("key"),
        ["object"] = json => json.RequireObject("key"),
        ["list"] = json => json.GetArray("key", fill: 10),
        ["list of objects"] = json => json.GetArray("key", fill: 10).Objects().ToList(),
        ["time"] = json => json.GetTime("key"),
        ["amount"] = json => json.RequireAmount("key"),
        ["digits of an amount"] = json => new JsonObject { ["key"] = new JsonObject { ["value"] = json["key"]?.DeepClone() } }
            .RequireAmount("key"),
        ["enum"] = json => json.RequireEnum("key", ResourceType.Unknown),
    };

    public static TheoryData<string> Readers => [.. _readers.Keys];

    [Theory]
    [MemberData(nameof(Readers))]
    public void AReaderTakesEachHostileValueOrRefusesItAsDamage(string reader) => Assert.All(_hostileValues, value =>
    {
        var json = JsonNode.Parse($$"""{"key":{{value}}}""")!.AsObject();
        try
        {
            _readers[reader](json);
        }
        catch (FormatException exception)
        {
            Assert.InRange(exception.Message.Length, 1, 2 * OwnFile.ExcerptLength);
        }
    });
}

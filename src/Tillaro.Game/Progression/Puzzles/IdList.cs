using System.Globalization;
using System.Text.Json.Nodes;
using Tillaro.Game.Core;

namespace Tillaro.Game.Progression.Puzzles;

/// <summary>The lists of goods and of cells in the puzzles file.</summary>
internal static class IdList
{
    public static JsonArray ToJson(IEnumerable<int> ids) => [.. ids.Select(id => (JsonNode)id)];

    /// <summary>Takes numbers and numbers in quotes alike. A missing list is empty.</summary>
    public static List<int> Read(JsonObject json, string key) => json[key] is null
        ? []
        : [.. json.RequireArray(key).Select(id => int.Parse(id?.ToString() ?? "", CultureInfo.InvariantCulture))];
}

using System.Text.Json.Nodes;
using Tillaro.Game.Core;

namespace Tillaro.Game.Progression.Puzzles;

/// <summary>The lots of boxes on sale.</summary>
public sealed class BoxData() : BaseGameData("box_data")
{
    public IReadOnlyList<BoxItem> Boxes { get; private set; } = [];

    /// <summary>What the toast shows for a box that was found.</summary>
    public BoxItem boxForCollect { get; } = new();

    public override void Init(JsonArray data) =>
        Boxes = [.. data.Objects().Select(lot => new BoxItem(lot)).OrderBy(lot => lot.Type)];

    public BoxItem? GetGoldBox() => Boxes.FirstOrDefault(lot => lot.Type == BoxType.Gold);
}

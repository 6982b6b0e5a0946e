/*
 * Represents one calendar day's reward, with its type and amount fixed at construction and its
 * state changed later from within the game. It saves itself as JSON and supplies the icon and
 * texts for the calendar tile and the popup. Toast terms come from LoginBonusDataStorage, and the
 * puzzles' pictures depend on the goods that LoginBonusManager currently names.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.LoginBonus;

/// <summary>One day of the calendar.</summary>
public sealed class LoginBonusItem(LoginBonusType bonusType, int parameter) : IPopupItem
{
    public LoginBonusType BonusType => bonusType;

    public LoginBonusState State { get; internal set; } = LoginBonusState.Opened;

    /// <summary>Percent for gold, seeds and seed strength, hours for time travel, and otherwise a count.</summary>
    public int Parameter => parameter;

    public static LoginBonusItem Deserialize(JsonObject json) =>
        new(Helper.ParseEnum(json.GetString("bonusType"), LoginBonusType.Unknown), json.GetInt("parameter"))
        {
            // A state that cannot be parsed falls back to Opened, the same state that a new item
            // starts with.
            State = Helper.ParseEnum(json.GetString("state"), LoginBonusState.Opened),
        };

    /// <summary>
    /// The keys must match those in Deserialize. Type and state are saved by name, so renaming an
    /// enum member affects existing saves.
    /// </summary>
    public JsonObject Serialize() =>
        new() { ["bonusType"] = BonusType.ToString(), ["state"] = State.ToString(), ["parameter"] = Parameter };

    public PopupType GetPopupType() => PopupType.LoginBonus;

    /// <summary>
    /// Gold and seeds turn a percentage bonus into a multiplier: 50 gives (50 + 100) / 100 =
    /// "x1.5", and 100 gives "x2.0". The invariant culture keeps the decimal point the same in
    /// every language.
    /// </summary>
    public string GetParameterString() => BonusType switch
    {
        LoginBonusType.Unknown => "",
        LoginBonusType.Gold or LoginBonusType.Seed =>
            string.Create(CultureInfo.InvariantCulture, $"x{(Parameter + 100) / 100m:F1}"),
        LoginBonusType.SeedStrength => $"+{Parameter}%",
        _ => Parameter.ToString(CultureInfo.InvariantCulture),
    };

    public string GetPopupString() =>
        LoginBonusDataStorage.Instance.GetPopUpStringForType(BonusType) is { Length: > 0 } term
            ? Localizer.Format(term, Parameter)
            : "";

    /// <summary>
    /// A puzzle shows the goods it belongs to, looked up at each call, so the picture follows the
    /// manager's current id.
    /// </summary>
    public Sprite? GetIcon() => BonusType switch
    {
        LoginBonusType.SuperPuzzle => PuzzleIconOf(LoginBonusManager.Instance.SuperPuzzleId),
        LoginBonusType.MiddlePuzzle => PuzzleIconOf(LoginBonusManager.Instance.MiddlePuzzleId),
        _ => SpriteConfig.Instance.GetLoginBonusIcon(BonusType.ToString()),
    };

    /// <summary>
    /// Null when the id matches no goods.
    /// </summary>
    private static Sprite? PuzzleIconOf(int goodsId) =>
        GoodsDataStorage.Instance.GetById(goodsId) is { } goods ? SpriteConfig.Instance.GetGoodsPuzzleIcon(goods.Icon) : null;
}

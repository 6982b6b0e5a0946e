/*
 * Chooses the localization terms for a window that offers an event, and fills in their numbers. Of
 * picks the event, Rain or Banjo matches the edition and the profile's state, and Filled turns the
 * chosen terms into text. The record is a snapshot, so it has to be made anew when that state
 * changes.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;

namespace Tillaro.Game.Farm;

/// <summary>The words with which this edition offers the banjo man or the rain.</summary>
internal sealed record EventOffer(string Title, string Description, string Button)
{
    public static EventOffer Of(BanjoWindowMode mode) => mode == BanjoWindowMode.Rain ? Rain() : Banjo();

    private static EventOffer Rain()
    {
        var profile = ProfileManager.Instance;
        // The first matching arm wins. The arm for rain that is already active has to stand above
        // the other two pro arms, which between them match every pro case and would hide it.
        var (title, description, button) = (GameConfig.Instance, profile.HasSpecialRain) switch
        {
            ({ isFreeProVersion: true }, true) => ("RainTitle", "RainDescFreeProSpecial", "RainButtonFreeProSpecial"),
            ({ isFreeProVersion: true }, false) => ("RainTitle", "RainDescFreePro", "RainButtonFreePro"),
            ({ isProVersion: true }, _) when profile.IsRainActive() =>
                ("AndroidPro/RainTitle", "AndroidPro/RainAlreadyActive", "ButtonOk"),
            ({ isProVersion: true }, true) =>
                ("AndroidPro/RainTitle", "AndroidPro/RainDescSpecialOffer", "AndroidPro/RainButtonText"),
            ({ isProVersion: true }, false) =>
                ("AndroidPro/RainTitle", "AndroidPro/RainDesc", "AndroidPro/RainButtonText"),
            (_, true) => ("RainTitle", "RainDescSpecOffer", "RainButtonTextSpecOffer"),
            (_, false) => ("RainTitle", "RainDesc", "RainButtonText"),
        };
        return Filled(title, description, button, GameConfig.Instance.rain.GetRainDuration().Hours, profile.RainMultiplier);
    }

    private static EventOffer Banjo()
    {
        var banjo = GameConfig.Instance.banjoOldman;
        var seconds = banjo.GetBanjoOldmanDuration().TotalSeconds;
        // TappingWindow takes its goal from the same property, so the offer names the number of
        // taps that the game will ask for.
        var taps = ProfileManager.Instance.ProBanjoClicks;
        return GameConfig.Instance switch
        {
            { isProVersion: true } =>
                Filled("AndroidPro/BanjoTitle", "AndroidPro/BanjoDesc", "AndroidPro/BanjoButtonText", taps),
            { isFreeProVersion: true } =>
                Filled("BanjoTitle", "BanjoDescFreePro", "BanjoButtonTextFreePro", seconds, banjo.FreeProMultiplier),
            _ => Filled("BanjoTitle", "BanjoDesc", "BanjoButtonText", seconds, banjo.Multiplier),
        };
    }

    /// <summary>
    /// Description and button get the same values in the same order, so changing the order at a
    /// call affects both terms. The title takes none.
    /// </summary>
    private static EventOffer Filled(string title, string description, string button, params ReadOnlySpan<object?> values) =>
        new(Localizer.Get(title), Localizer.Format(description, values), Localizer.Format(button, values));
}

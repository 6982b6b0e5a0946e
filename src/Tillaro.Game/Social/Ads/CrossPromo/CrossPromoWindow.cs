/*
 * Shows how many boxes the promotion brings and sends the player to the store page of the other
 * game. The click reports the redirect to analytics if the profile has none on record, then opens
 * the address and hides the window.
 */
using System.Globalization;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Social.Analytics;
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Ads;

/// <summary>Tells of our other game, and of the boxes that installing it brings.</summary>
public sealed partial class CrossPromoWindow : FramedWindow
{
    public override WindowType GetWindowType() => WindowType.CrossPromoWindow;

    public void OnButtonClick()
    {
        var (url, marker) = StorePage();
        // The flag guards only the report; the store opens on every click.
        if (!ProfileManager.Instance.CrossPromoRedirectEventSended)
        {
            // Takes what follows the first marker: "id=com.example.app" gives "com.example.app".
            // If the marker is missing, the whole address is left.
            var bundleId = url.Split(marker, 2)[^1];
            AnalyticsManager.Instance.SendEventCrossPromoRedirect(bundleId);
            ProfileManager.Instance.OnCrossPromoRedirect();
            Log.Info("bundleId = " + bundleId);
        }

        Log.Info("url = " + url);
        App.Device.OpenUrl(url);
        HideWindow();
    }

    protected override void InitWindow() =>
        _boxCount.Text = string.Create(CultureInfo.InvariantCulture, $"×{GameConfig.Instance.crossPromo.boxCount}");

    /// <summary>The address, and the text in it after which the app's id begins.</summary>
    private static (string Url, string Marker) StorePage()
    {
        var (promo, isPro) = (GameConfig.Instance.crossPromo, GameConfig.Instance.isProVersion);
        // Every platform other than Android gets the iOS address.
        return App.Device.Platform == DevicePlatform.Android
            ? (isPro ? promo.proAndroidUrl : promo.androidUrl, "id=")
            : (isPro ? promo.proiOSUrl : promo.iOSUrl, "app/");
    }
}

/*
 * Pictures each known tab of the upgrades window on a thriving farm, then the Real tab again once
 * the first-purchase bonus and the day's videos are gone.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;

namespace Tillaro.Workbench.Gallery;

internal sealed class MarketScenes : IGalleryScenes
{
    public void Shoot(Studio studio)
    {
        var game = studio.NewGame().LaunchThrivingFarm();
        var profile = ProfileManager.Instance;
        profile.AddSeeds(new InfInt(300));
        var window = game.Open<UpgradesWindow>();
        foreach (var tab in Enum.GetValues<UpgradeTab>().Where(tab => tab != UpgradeTab.Unknown))
            ShootTab(tab, "market-" + tab.ToString().ToLowerInvariant());

        profile.DisableFirstPurchaseBonus();
        profile.VideosForGemsWatched = GameConfig.Instance.gemsForVideoSettings.MaxVideosPerDay;
        // Moves to another tab first, so the next ShowTab is a change of tab even if the loop
        // ended on Real.
        window.ShowTab(UpgradeTab.Gold);
        ShootTab(UpgradeTab.Real, "market-videos-used-up");

        void ShootTab(UpgradeTab tab, string name)
        {
            window.ShowTab(tab);
            game.Wait(0.5);
            studio.Shot(name);
        }
    }
}

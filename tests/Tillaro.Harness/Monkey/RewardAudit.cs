/*
 * Listens to the game's log and its purchases, and reports rewards that were not earned or came
 * twice. LogLine and Buy turn events into debts in _due, payments that use them up, entries in
 * _paid for what comes once ever, and gems added to _gemsOwed. Mistakes gather in _findings while
 * the game runs its own code; CheckFrame then balances the holdings and throws all of them
 * together. After a kill, ForgetLastSecond has to come before the next BeginRun, which puts the
 * recorded times out of its reach.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Offers;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI;
using Tillaro.Services.Store;
using Tillaro.Services.Telemetry;

namespace Tillaro.Harness;

/// <summary>
/// Keeps its own books on what the player has earned and what the game pays. It stands in for the telemetry, to hear
/// each line of the game log as it is written, and for the store, to see what is sold.
/// </summary>
public sealed partial class RewardAudit : ITelemetry, IStore
{
    private readonly FileTelemetry _telemetry = new();
    private readonly OfflineStore _store = new();
    private readonly List<string> _findings = [];

    /// <summary>What has been earned and not yet paid. Earning it again does not make it two.</summary>
    private readonly HashSet<Due> _due = [];

    /// <summary>What is paid once ever, with the time of the run at which it was.</summary>
    private readonly Dictionary<string, double> _paid = [];

    private Overlay? _latestOverlay;
    /// <summary>
    /// False until the first BeginRun; up to then Pay lets a payment without a debt pass.
    /// </summary>
    private bool _isOpen;

    private enum Due
    {
        VideoBox,
        Boost,
        Purchase,
        PuzzlePart,
        CropSeeds,
    }

    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameConfig Config => GameConfig.Instance;

    /// <summary>Only what is paid once ever is remembered from one run to the next.</summary>
    public void BeginRun()
    {
        _isOpen = true;
        _before = null;
        _isCalendarStampToRepair = true;
        // Recorded times belong to one run. A payment made at 300 seconds would look recent to a
        // later run at 5 seconds, so minus infinity keeps ForgetLastSecond from dropping it.
        foreach (var reward in _paid.Keys)
            _paid[reward] = double.NegativeInfinity;
    }

    /// <summary>A game that is killed may lose its last second, and then owes that second's rewards again.</summary>
    public void ForgetLastSecond()
    {
        // At 20 seconds a payment from 19 is forgotten and one from 18.9 stays. The keys are
        // copied to a list first, because the loop removes from the dictionary that the query
        // reads.
        foreach (var reward in _paid.Where(entry => entry.Value >= App.RealTime - 1).Select(entry => entry.Key).ToList())
            _paid.Remove(reward);

        ForgetCalendarPaymentOfLastSecond();
    }

    public void CheckFrame()
    {
        RepairCalendarStamp();
        CheckHoldings();
        if (Overlay.Top is { } overlay && overlay != _latestOverlay)
        {
            _latestOverlay = overlay;
            // The video overlay alone does not tell which reward it was watched for, so it earns
            // both; the one that is not paid stays due.
            _due.UnionWith(overlay is VideoOverlay ? [Due.VideoBox, Due.Boost] : overlay is StoreOverlay ? [Due.Purchase] : []);
        }

        if (_findings.Count > 0)
            throw new MonkeyException($"Paid twice, or for nothing: {string.Join("; ", _findings)}.");
    }

    public void LogLine(string line)
    {
        _telemetry.LogLine(line);
        // The cases match the exact texts of the game log, so a change of wording there ends a
        // check without any error. A line that matches no case, or whose condition fails, changes
        // nothing in the books.
        switch (line)
        {
            case "WindowsController showing window: TappingWindow":
                _due.Add(Due.Boost);
                break;
            case "Open common box" or "Open super box" or "PuzzleManager Open Puzzle Box":
                _due.Add(Due.PuzzlePart);
                break;
            case "try get box from ads":
                Pay(Due.VideoBox);
                _gemsOwed += UpgradeManager.GemsPerVideo;
                break;
            case "ProfileManager Activate Rain":
            case "ProfileManager Activate Likes" when Profile.IsLikesActive():
            case "ProfileManager Activate Banjo Oldman" when !Config.isProVersion:
                Pay(Due.Boost);
                break;
            case "WindowsController hiding window: TappingWindow":
                _gemsOwed += Config.banjoOldman.gems;
                break;
            case "part is duplicate, give some gems":
                _gemsOwed += Config.puzzleAndBoxes.GemsForDuplicatePuzzlePart;
                break;
            case "SocialInterface Get Gift Content ":
                PayGift();
                break;
            // The offer's index is the key, so each index may be bought once ever, across runs
            // too.
            case "ProfileManager special offer bought":
                PayOnce($"offer {Profile.SpecialOfferIndex}");
                _gemsOwed += Profile.CurrentSpecialOffer?.GemsAmount ?? 0;
                break;
            case "WindowsController showing window: CrossPromoThankWindow":
            case "WindowsController hiding window: CindralSavesFixWindow":
                PayOnce(line);
                break;
            case "WindowsController hiding window: FinishCollectCropWindow":
                Pay(Due.CropSeeds);
                break;
            case var _ when line.EndsWith(" to CollectCrop", StringComparison.Ordinal):
                _due.Add(Due.CropSeeds);
                break;
            case var _ when line.StartsWith("PuzzleManager add puzzle part", StringComparison.Ordinal):
                Pay(Due.PuzzlePart);
                break;
            case var _ when line.StartsWith("applying login bonus", StringComparison.Ordinal):
                PayCalendarDay();
                break;
            // Gold from one source may be collected once at a given server time: "Collect 5 from
            // A" gives the key "gold from A at" and the time, without the amount. The line must
            // contain " from ", or the slice throws.
            case var _ when line.StartsWith("Collect ", StringComparison.Ordinal):
                PayOnce($"gold{line[line.IndexOf(" from ", StringComparison.Ordinal)..]} at {ServerTime.Now:O}");
                break;
        }
    }

    /// <summary>
    /// The callback is wrapped so that the purchase is booked, and its gems are owed, before the
    /// game's own handler runs. An item without a lot adds no gems.
    /// </summary>
    public void Buy(string itemId, IStorePresenter presenter, Action<string> bought) => _store.Buy(itemId, presenter, item =>
    {
        Pay(Due.Purchase);
        if (GameData.Instance.inAppLotsData.GetLot(item) is { } lot)
            _gemsOwed += StorePayment.GemsOf(lot);

        bought(item);
    });

    public string GetPriceText(string itemId) => _store.GetPriceText(itemId);

    public void LogEvent(string name, JsonObject? attributes = null) => _telemetry.LogEvent(name, attributes);

    public void ReportCrash(string message, string stackTrace, bool isFatal) =>
        _telemetry.ReportCrash(message, stackTrace, isFatal);

    public void ForceCrash() => _telemetry.ForceCrash();

    /// <summary>
    /// Payment removes the debt, so a second one is a finding unless the reward was earned anew in
    /// between.
    /// </summary>
    private void Pay(Due reward)
    {
        if (!_due.Remove(reward) && _isOpen)
            _findings.Add(reward.ToString());
    }

    /// <summary>
    /// A repeated payment keeps the time of the first. Unlike Pay, this reports a repeat even
    /// before the first BeginRun.
    /// </summary>
    private void PayOnce(string reward)
    {
        if (!_paid.TryAdd(reward, App.RealTime))
            _findings.Add(reward);
    }
}

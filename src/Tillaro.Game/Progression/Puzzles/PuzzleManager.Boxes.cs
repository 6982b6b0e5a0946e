/*
 * Grants boxes of three kinds, common, super and bound to one puzzle, and keeps count of them.
 * Common and super boxes from crops, ads, gifts, bonuses and purchases go through AddCommonBoxes
 * and AddSuperBoxes, which change the count and mark the manager for saving but leave OnAddBox to
 * their callers. A common box then waits for OpenBox, while super and puzzle boxes try to open as
 * soon as they are granted. The counts only grow here, apart from ResetBoxes; DeleteBox takes a
 * box off again once it has been opened.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Social.Analytics;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Puzzles;

// Where boxes come from.
public sealed partial class PuzzleManager
{
    /// <summary>Boxes that each hold a part of one certain puzzle, as the ids of its goods.</summary>
    private readonly List<int> _puzzleBoxes = [];

    private int _commonBoxCount;
    private int _superBoxCount;
    /// <summary>
    /// Counts the boxes given without a roll before the first crop is collected. It is not written
    /// to the save, and ResetBoxes sets it back to zero.
    /// </summary>
    private int _boxesFromFirstCrop;
    /// <summary>
    /// The pro version's counterpart of the counter above. ResetBoxes leaves it alone, so only
    /// ResetGuaranteedBoxes starts it again.
    /// </summary>
    private int _guaranteedBoxes;

    public static event Action? OnAddBox;

    /// <summary>
    /// Includes a box that is on show, since that one leaves its count only in DeleteBox.
    /// GetVisibleBoxesCount leaves it out.
    /// </summary>
    public int BoxCount => _superBoxCount + _commonBoxCount + _puzzleBoxes.Count;

    private static PuzzleAndBoxesSettings Settings => GameConfig.Instance.puzzleAndBoxes;

    public int GetBoxesCount() => BoxCount;

    public void ResetGuaranteedBoxes() => _guaranteedBoxes = 0;

    /// <summary>The box is saved when the crop finishes: a crop that is left before that is harvested again.</summary>
    public void CollectBoxFromSlot(int slotNum)
    {
        GameLogManager.Log("try get box from slot");
        var config = GameConfig.Instance;
        // In the pro version each crop gives a box without a roll until the counter meets the
        // configured number. With 3 configured, the first three crops give one each and the fourth
        // goes to the roll below.
        if (config.isProVersion && _guaranteedBoxes != config.GuaranteedBoxes)
        {
            _guaranteedBoxes++;
            AddSlotBox(slotNum, "box from first crop added");
        }
        else if (!config.isProVersion && !ProfileManager.Instance.FirstCropCollected
            && _boxesFromFirstCrop != config.FirstCropBoxCount)
        {
            _boxesFromFirstCrop++;
            AddSlotBox(slotNum, "box from first crop added");
        }
        else
        {
            // A roll equal to the chance still wins, here as in AddBoxFromAds.
            if (App.Dice.Value <= Settings.BoxCropChance)
                AddSlotBox(slotNum, "box from slot added");

            OnAddBox?.Invoke();
        }
    }

    public void AddBoxFromAds()
    {
        GameLogManager.Log("try get box from ads");
        if (App.Dice.Value > Settings.BoxAdsChance)
            return;

        AddAnnouncedBox("box from ads added");
        GameControllerN.Instance.PlayCollectBoxFX(Vector2.Zero);
        OnAddBox?.Invoke();
    }

    public void AddBoxFromGift()
    {
        AddAnnouncedBox("adding box from gift");
        GameControllerN.Instance.PlayCollectBoxFXFromGift();
        OnAddBox?.Invoke();
    }

    public void AddBoxFromBanjoMan()
    {
        AddCommonBoxes(1, "adding box from banjo man");
        GameControllerN.Instance.PlayCollectBoxFXFromBanjoMan();
    }

    public void AddBoxFromLoginBonus(int count)
    {
        AddCommonBoxes(count, "adding box from login bonus");
        OnAddBox?.Invoke();
    }

    public void AddSuperBoxFromLoginBonus(int count)
    {
        AddSuperBoxes(count, "adding superbox from login bonus");
        OnAddBox?.Invoke();
    }

    public void AddBoxFromSpecialOffer(SpecialOfferSettings settings)
    {
        AddCommonBoxes(settings.boxes, "adding box special offer");
        OnAddBox?.Invoke();
    }

    /// <summary>Gives parts of one puzzle: in boxes that open one after another or, when silent, straight into it.</summary>
    public void AddPuzzleBoxFromLoginBonus(int count, int puzzleID, bool silent)
    {
        // The id is checked here because OpenPuzzleBox later looks it up with the indexer, which
        // throws for an unknown key.
        if (count <= 0 || GetPuzzleItemById(puzzleID) is not { } puzzle)
            return;

        MarkAsDirty();

        if (silent || CheatsWindow.PacksAreSilent)
        {
            // Each part is drawn after the one before it has been added, so no cell comes twice
            // while any is missing. If one cell is missing and count is 2, the first part fills
            // the grid and raises the level, and the second falls into the next level's grid. At
            // Platinum the parts have no effect.
            for (var i = 0; i < count; i++)
                puzzle.AddOpenedPart(DrawMissingPart(puzzle).idPart);

            return;
        }

        // The boxes hold only the goods id. Which part is inside is drawn when a box opens, from
        // what is missing by then.
        _puzzleBoxes.AddRange(Enumerable.Repeat(puzzleID, count));
        StartPuzzleBoxChain();
        GameLogManager.Log("adding superbox from login bonus");
    }

    /// <summary>
    /// Does not check whether the amends are due, and a second call would add the boxes again, so
    /// IsCindralSavesFixDue has to be asked first. Setting the flag turns that property false.
    /// </summary>
    public void GiveCindralSavesFixReward()
    {
        _commonBoxCount += Settings.CindralSavesFixBoxCount;
        CindralSavesFixRewarded = true;
        MarkAsDirty(forceDump: true);
    }

    public void BuyBox(BoxItem item)
    {
        GameLogManager.Log("PuzzleManager Buy Box");
        if (!TryPay(item))
            return;

        switch (item.Type)
        {
            case BoxType.GemSuper:
                AddSuperBoxes(item.Count, "gems super box bought");
                break;
            case BoxType.Gem:
                AddCommonBoxes(item.Count, "gems common box bought");
                break;
            case BoxType.Gold:
                // The price rises only after TryPay has charged the present one, so the increase
                // applies to the next purchase.
                item.IncreasePrice();
                AddCommonBoxes(item.Count, "gold box bought");
                break;
        }

        DailyQuestsManager.Instance.CompleteAction(DailyQuestType.BuyBox, item.Count);
        PopupManager.Instance.ShowPopup(item);
        OnAddBox?.Invoke();
    }

    /// <summary>
    /// Charges for the box and tells whether it was paid; on false nothing has been taken. Too few
    /// gems bring up a window, while too little gold, or a gold item without a price, fails
    /// silently in the default case. The first gems case must stay above the second, which matches
    /// whatever the balance is.
    /// </summary>
    private static bool TryPay(BoxItem item)
    {
        var profile = ProfileManager.Instance;
        switch (item)
        {
            case { PriceType: ResourceType.Gems } when profile.Gems < item.PriceGems:
                WindowsController.Show<NotEnoughWindow>();
                return false;
            case { PriceType: ResourceType.Gems }:
                profile.AddGems(-item.PriceGems, false);
                AnalyticsManager.Instance.SendEventGemsPurchase("Box" + item.Type);
                return true;
            case { PriceType: ResourceType.Gold, Price: { } price } when profile.Gold >= price:
                profile.AddGold(-price);
                return true;
            default:
                return false;
        }
    }

    private void ResetBoxes()
    {
        var config = GameConfig.Instance;
        _commonBoxCount = config.IsEitherPro ? config.startResources.proStartBoxes : config.startResources.nonProStartBoxes;
        _superBoxCount = _boxesFromFirstCrop = 0;
        _puzzleBoxes.Clear();
        // With the boxes gone, none can be on show or follow in the chain. Left set, the flag
        // would make GetVisibleBoxesCount one too low.
        _boxIsOpening = false;
        EndPuzzleBoxChain();
    }

    private void AddSlotBox(int slotNum, string logLine)
    {
        AddAnnouncedBox(logLine);
        GameControllerN.Instance.PlayCollectBoxFX(slotNum);
    }

    private void AddAnnouncedBox(string logLine)
    {
        AddCommonBoxes(1, logLine);
        PopupManager.Instance.ShowPopup(GameData.Instance.boxData.boxForCollect);
    }

    private void AddCommonBoxes(int count, string logLine)
    {
        GameLogManager.Log(logLine);
        _commonBoxCount += count;
        MarkAsDirty();
    }

    /// <summary>
    /// Tries to open a box at once, before the caller raises OnAddBox. OpenBox opens one box a
    /// call, so of three super boxes two stay counted, and all three do if the part window is busy.
    /// </summary>
    private void AddSuperBoxes(int count, string logLine)
    {
        GameLogManager.Log(logLine);
        _superBoxCount += count;
        MarkAsDirty();
        OpenBox();
    }
}

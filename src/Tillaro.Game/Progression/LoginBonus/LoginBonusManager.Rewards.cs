/*
 * Pays out the day that CollectBonus has just closed. ApplyLoginBonus settles the farm's gold if
 * the reward needs it, grants the reward by its type and then shows the popup. PercentOf works out
 * the gold and seed rewards, and NextPuzzleId moves the turn on after a puzzle day.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.LoginBonus;

public sealed partial class LoginBonusManager
{
    private static InfInt PercentOf(InfInt total, int percent)
    {
        // MultiplyInPercents changes the number it is called on, so it works on a new one and
        // leaves the profile's balance alone.
        var share = new InfInt(total);
        share.MultiplyInPercents(percent);
        return share;
    }

    /// <summary>The goods of a class take turns, in the order of their ids.</summary>
    private static int NextPuzzleId(CropBonusType cropBonus, int currentId)
    {
        var ids = GoodsDataStorage.Instance.GetData()
            .FindAll(goods => goods.CropBonus == cropBonus)
            .ConvertAll(goods => goods.GetId());
        // With ids 3, 7 and 12, a current 7 gives 12, and 12 finds nothing larger and wraps round
        // to 3. If the class has no goods, the current id stays. The data must list the goods by
        // rising id for the turns to follow that order.
        return ids.FirstOrDefault(id => id > currentId, ids.FirstOrDefault(currentId));
    }

    private void ApplyLoginBonus(LoginBonusItem loginBonus)
    {
        GameLogManager.Log($"applying login bonus {loginBonus.BonusType}");
        var (profile, amount) = (ProfileManager.Instance, loginBonus.Parameter);

        // What the slots hold was earned at the old rate, so it is settled before anything changes that.
        if (loginBonus.BonusType is LoginBonusType.TimeTravel or LoginBonusType.SeedStrength or LoginBonusType.Seed)
            GameControllerN.Instance.DumpAllGold();

        // Parameter means something else for each type: a count of gems or boxes, a percentage of
        // what the player holds now, or hours. A type without a case grants nothing, but its popup
        // still shows.
        switch (loginBonus.BonusType)
        {
            case LoginBonusType.Crystal or LoginBonusType.MegaCrystal:
                profile.AddGems(amount, false);
                break;
            case LoginBonusType.Gold:
                profile.AddGold(PercentOf(profile.Gold, amount));
                break;
            case LoginBonusType.Seed:
                profile.AddSeeds(PercentOf(profile.Seeds, amount));
                break;
            case LoginBonusType.SeedStrength:
                profile.AddSeedsStrength(amount);
                break;
            case LoginBonusType.TimeTravel:
                // The parameter is in hours and the call takes seconds, so 4 becomes 14400.
                GameControllerN.Instance.ApplyTimeTravel(amount * (int)TimeSpan.SecondsPerHour);
                break;
            case LoginBonusType.Box:
                PuzzleManager.Instance.AddBoxFromLoginBonus(amount);
                break;
            case LoginBonusType.SuperBox:
                PuzzleManager.Instance.AddSuperBoxFromLoginBonus(amount);
                break;
            case LoginBonusType.SuperPuzzle:
                PuzzleManager.Instance.AddPuzzleBoxFromLoginBonus(amount, SuperPuzzleId, false);
                // Moves on only after the box is added, so the box gets the id that was current
                // until now.
                SuperPuzzleId = NextPuzzleId(CropBonusType.Super, SuperPuzzleId);
                break;
            case LoginBonusType.MiddlePuzzle:
                PuzzleManager.Instance.AddPuzzleBoxFromLoginBonus(amount, MiddlePuzzleId, false);
                MiddlePuzzleId = NextPuzzleId(CropBonusType.Middle, MiddlePuzzleId);
                break;
        }

        PopupManager.Instance.ShowPopup(loginBonus);
    }
}

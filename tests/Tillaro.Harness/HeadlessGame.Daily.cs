using System.Text.Json.Nodes;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.LoginBonus;

namespace Tillaro.Harness;

public sealed partial class HeadlessGame
{
    /// <summary>Deals the first quests, as the first crop would.</summary>
    public IReadOnlyList<DailyQuest> DealQuests()
    {
        ProfileManager.Instance.FirstCropCollected = true;
        ProfileManager.Instance.MarkAsDirty();
        DailyQuestsManager.Instance.TryToUpdate();
        return [.. DailyQuestsManager.Instance.GetAllQuests()];
    }

    /// <summary>Replaces the bonus calendar by these days, none of them collected.</summary>
    public void SetBonusCalendar(params (string Kind, int Amount)[] days)
    {
        var json = LoginBonusManager.Instance.Serialize();
        var saved = days.Select(day => new JsonObject { ["bonusType"] = day.Kind, ["parameter"] = day.Amount });
        json["loginBonuses"] = new JsonArray([.. saved]);
        LoginBonusManager.Instance.OnDeserialize(json);
    }
}

/*
 * Saves the manager's quests, the time of the last turn and the two lists of resting kinds, and
 * restores them. The bag is not saved: it follows from the other state, so loading ends by
 * rebuilding it. Loading also ages the resting lists by the days that have passed since the save.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.Progression.DailyQuests;

public sealed partial class DailyQuestsManager
{
    public override JsonObject Serialize()
    {
        var json = new JsonObject { ["dailyQuests"] = new JsonArray([.. _allQuests.Select(quest => quest.Serialize())]) };
        json.SetTime("lastUpdateTime", LastUpdateQuestsTime);
        json["lastBlock"] = NamesOf(_blockedToday);
        json["oldBlock"] = NamesOf(_blockedYesterday);
        return json;
    }

    public override void OnDeserialize(JsonObject json)
    {
        Reset();
        try
        {
            foreach (var saved in json.GetArray("dailyQuests", GameConfig.Instance.dailyQuestsSettings.numberOfQuests).Objects())
            {
                var quest = new DailyQuest();
                quest.Deserialize(saved);
                _allQuests.Add(quest);
            }

            LastUpdateQuestsTime = ReadPastTime(json, "lastUpdateTime");
            // Without a time the resting lists cannot be aged, so they are not read. The null time
            // also makes NeedUpdateQuests true.
            if (LastUpdateQuestsTime is null)
                return;

            _blockedToday.AddRange(TypesIn(json, "lastBlock"));
            _blockedYesterday.AddRange(TypesIn(json, "oldBlock"));
            // Needs both lists and the time in place. For a save from yesterday, "lastBlock"
            // becomes yesterday's list and "oldBlock" is dropped.
            AgeBlockedTypes();
        }
        finally
        {
            // Also after half a file, so that no kind is dealt twice.
            RefillBag();
        }
    }

    private static JsonArray NamesOf(List<DailyQuestType> types) => [.. types.Select(type => (JsonNode)type.ToString())];

    /// <summary>
    /// A name that falls back to Unknown blocks nothing, because RefillBag starts at the type after
    /// Unknown.
    /// </summary>
    private static IEnumerable<DailyQuestType> TypesIn(JsonObject json, string key) => json
        .GetArray(key, Enum.GetValues<DailyQuestType>().Length)
        .Select(name => Helper.ParseEnum(name?.ToString(), DailyQuestType.Unknown));
}

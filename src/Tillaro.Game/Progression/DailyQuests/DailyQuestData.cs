using System.Text.Json.Nodes;
using Tillaro.Game.Core;

namespace Tillaro.Game.Progression.DailyQuests;

/// <summary>One kind of quest, with the targets that it may set and the gems that each of them pays.</summary>
public sealed class DailyQuestData : IDataStorageObject
{
    private const int MaxPriority = 1_000_000;

    private int _id;
    private int[] _parameters = [];
    private int[] _rewards = [];

    public DailyQuestType Type { get; private set; }

    /// <summary>The term of the description.</summary>
    public string Info { get; private set; } = "";

    /// <summary>How many times the kind goes into the bag.</summary>
    public int PriorityValue { get; private set; }

    public int GetId() => _id;

    public bool Init(JsonObject data)
    {
        _id = data.GetInt("id");
        Type = Helper.ParseEnum(data.GetString("type"), DailyQuestType.Unknown);
        Info = data.GetString("info");
        PriorityValue = data.GetInt("priorityValue");

        // Each point of weight is an entry of the bag.
        ContentRules.Require(PriorityValue <= MaxPriority, $"priorityValue cannot be above {MaxPriority}");
        _parameters = data.GetInts("levels");
        _rewards = data.GetInts("reward");

        if (_parameters.Length != _rewards.Length)
            return Refuse("Count of parameters doesn't match count of rewards");

        if (_parameters.Length == 0)
            return Refuse("Parameters are empty");

        FilledTerms.RequireOf(FilledTerms.QuestFamily, "info", Info);
        return true;
    }

    public (int Target, int Reward) GetRandomLevelInfo()
    {
        var index = App.Dice.Range(0, _parameters.Length);
        return (_parameters[index], _rewards[index]);
    }

    private bool Refuse(string reason)
    {
        Log.Error($"DailyQuest id {_id} Error: {reason}");
        return false;
    }
}

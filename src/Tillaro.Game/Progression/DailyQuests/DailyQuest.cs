using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.DailyQuests;

/// <summary>A quest that the player has now.</summary>
public sealed class DailyQuest : IPopupItem
{
    /// <summary>The group of digits that a gold record aims at: 2 for thousands, 3 for millions.</summary>
    private int _goldModifier;

    public DailyQuestType Type { get; private set; }

    /// <summary>The term of the description.</summary>
    public string Info { get; private set; } = "";

    public int Progress { get; private set; }

    public int FullProgress { get; private set; }

    /// <summary>Gems.</summary>
    public int RewardAmount { get; private set; }

    /// <summary>Today's one replacement is used up.</summary>
    public bool IsRefreshed { get; internal set; }

    public bool IsComplete { get; private set; }

    private bool IsGoldRecord => Type == DailyQuestType.NewLevelGold;

    private string GoldGroupName => InfInt.GetStringModifier(_goldModifier, true);

    public PopupType GetPopupType() => PopupType.DailyQuest;

    public void SetData(DailyQuestData data)
    {
        (Type, Info) = (data.Type, data.Info);
        (Progress, IsComplete) = (0, false);
        (FullProgress, RewardAmount) = data.GetRandomLevelInfo();
        if (IsGoldRecord)
            _goldModifier = ProfileManager.Instance.GetNextGoldModifier();
    }

    public void ConfirmAction(int amount)
    {
        if (IsComplete)
            return;

        Progress = Math.Min(Progress + amount, FullProgress);
        IsComplete = Progress == FullProgress;
        if (IsComplete)
            DailyQuestsManager.AnnounceCompletion();
    }

    public void Refresh() => DailyQuestsManager.Instance.RefreshQuest(this);

    public Sprite? GetIcon() => SpriteConfig.Instance.GetDailyQuestIcon(Type.ToString());

    public string GetInfo() => Localizer.Format(Info, IsGoldRecord ? GoldGroupName : FullProgress);

    /// <summary>A gold record that has been set stays set, however much is spent afterwards.</summary>
    public string GetProgressString() => !IsGoldRecord ? $"{Progress}/{FullProgress}"
        : IsComplete ? $"1{GoldGroupName}/1{GoldGroupName}"
        : $"{ProfileManager.Instance.Gold}/1{GoldGroupName}";

    public float GetProgressAmount() => IsGoldRecord && !IsComplete
        ? ProfileManager.Instance.Gold.GetProcentOfModifier(_goldModifier)
        : (float)Progress / FullProgress;

    public JsonObject Serialize()
    {
        var json = new JsonObject
        {
            ["type"] = Type.ToString(),
            ["info"] = Info,
            ["progress"] = Progress,
            ["fullProgress"] = FullProgress,
            ["rewardAmount"] = RewardAmount,
            ["isRefreshed"] = IsRefreshed,
            ["isComplete"] = IsComplete,
        };
        if (IsGoldRecord)
            json["goldModifier"] = _goldModifier;

        return json;
    }

    public void Deserialize(JsonObject json)
    {
        Type = Helper.ParseEnum(json.GetString("type"), DailyQuestType.Unknown);
        // A term that the texts do not know would be shown raw, and logged at every frame that shows it; one of another
        // kind may hold more placeholders than a quest fills.
        Info = json.GetString("info") is { Length: > 0 } term && Localizer.Has(term)
            && term.StartsWith(FilledTerms.QuestFamily, StringComparison.Ordinal)
            ? term
            : DailyQuestDataStorage.Instance.GetByType(Type)?.Info ?? throw new FormatException("a quest has no description");
        Progress = json.GetInt("progress");
        FullProgress = json.GetInt("fullProgress");
        RewardAmount = json.GetInt("rewardAmount");
        IsRefreshed = json.GetBool("isRefreshed");
        IsComplete = json.GetBool("isComplete");
        if (IsGoldRecord)
            _goldModifier = json.GetInt("goldModifier");
    }
}

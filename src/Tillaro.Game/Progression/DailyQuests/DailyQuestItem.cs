/*
 * Shows one quest and passes the player's clicks to DailyQuestsManager. InitView binds a quest to
 * the row, UpdateView redraws it, and OnCollect and OnRefresh act on it. Collecting unbinds the
 * quest and fades the row out; when the fade ends, the row turns inactive and asks the window to
 * close the gap.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.DailyQuests;

/// <summary>One row of the quests window.</summary>
public partial class DailyQuestItem : Node
{
    private Tween? _lastSequence;

    /// <summary>Null once the reward has been collected.</summary>
    public DailyQuest? Quest { get; protected set; }

    public virtual void InitView(DailyQuest quest)
    {
        Quest = quest;
        // A replaced quest has used up its one replacement, and a complete one should be collected
        // instead.
        if (quest.IsRefreshed || quest.IsComplete)
            RefreshButton.Hide();
        else
            RefreshButton.Show();

        // Rows are reused, so this undoes what OnRefresh and PlayHideAnimation left behind.
        RefreshButton.Interactable = true;
        SetAlpha(1);
        UpdateView();
    }

    public virtual void UpdateView()
    {
        if (Quest is not { } quest)
            return;

        QuestIcon.Sprite = quest.GetIcon();
        DescriptionText.Text = quest.GetInfo();
        RewardText.Text = $"x {quest.RewardAmount}";
        ShowProgress(quest.GetProgressAmount(), quest.GetProgressString(), quest.IsComplete);
    }

    public virtual void OnCollect()
    {
        if (Quest is not { } quest)
            return;

        DailyQuestsManager.Instance.GetReward(quest);
        Celebrate();
        PlayHideAnimation();
        // With no quest bound, a second click during the fade returns early and UpdateView leaves
        // the faded figures alone.
        Quest = null;
    }

    public virtual void OnRefresh()
    {
        Quest?.Refresh();
        // The manager changes nothing when its bag is empty. IsRefreshed then stays false and the
        // button stays for another try.
        if (Quest is not { IsRefreshed: true })
            return;

        RefreshButton.Interactable = false;
        RefreshButton.Hide();
        UpdateView();
        QuestIcon.StopTweens();
        QuestIcon.Concealed().PopIn();
    }

    public void PlayHideAnimation()
    {
        _lastSequence?.Stop();
        AcceptsInput = false;
        _lastSequence = this.FadeTo(0, Motions.FadeSeconds).OnComplete(() =>
        {
            // Must come before the window's UpdateView, which counts active rows only and would
            // otherwise keep this row's place.
            Active = false;
            _lastSequence = null;
            if (GetInParents<DailyQuestsWindow>() is { IsVisible: true } window)
                window.UpdateView();
        });
    }

    /// <summary>Ends a fade that is under way. A row that cannot be seen takes no clicks.</summary>
    public void SetAlpha(float a)
    {
        _lastSequence?.Stop();
        Alpha = a;
        AcceptsInput = a > 0;
    }

    /// <summary>A row whose reward is waiting turns golden.</summary>
    protected void ShowProgress(float share, string figures, bool canCollect)
    {
        _progressBar.Value = share;
        _progressText.Text = figures;
        // Only a complete quest can be collected, so this is what holds back OnCollect for the
        // others.
        CollectButton.Interactable = canCollect;
        _card.Sprite = Sprite.Named(canCollect ? "ui/card-gold" : "ui/card");
    }

    protected void Celebrate() => GetInParents<DailyQuestsWindow>()?.Confetti.PlayAt(CollectButton);
}

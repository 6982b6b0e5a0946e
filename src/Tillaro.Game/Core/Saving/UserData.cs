using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.LoginBonus;
using Tillaro.Game.Progression.Puzzles;

namespace Tillaro.Game.Core;

/// <summary>Starts the saved managers, and after each frame writes those that have changed.</summary>
public sealed class UserData : Singleton<UserData>
{
    private SerializableManager[] _managers = [];

    /// <summary>Holds back the writing after each frame, so that a half-collected crop is never saved.</summary>
    public bool Lock { get; set; }

    public void Init()
    {
        GameLogManager.Log("UserData initing");

        // A restart in the middle of a crop has abandoned that crop.
        Lock = false;
        _managers =
        [
            ProfileManager.Instance,
            PuzzleManager.Instance,
            UpgradeManager.Instance,
            DailyQuestsManager.Instance,
            LoginBonusManager.Instance,
        ];
        foreach (var manager in _managers)
            manager.Init();

        GameLogManager.Log("UserData inited");
    }

    /// <summary>Writes the managers that have changed; <paramref name="force"/> overrides the lock.</summary>
    public void DumpManagers(bool force)
    {
        if (Lock && !force)
        {
            const string Refusal = "Cannot dump managers. Userdata is locked.";
            GameLogManager.Log(Refusal);
            Log.Warning(Refusal);
            return;
        }

        foreach (var manager in _managers)
            manager.OnLateUpdate();
    }

    protected override void LateUpdate()
    {
        if (!Lock)
            DumpManagers(force: false);
    }
}

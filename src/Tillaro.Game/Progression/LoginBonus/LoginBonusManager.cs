/*
 * Keeps the login calendar: the list of days, the time of the last collection and the two puzzle
 * ids. Init sets the defaults, loads the save, makes a list if no day is left to collect, and then
 * activates the day that is due. CollectBonus closes a day, pays it out and starts the next
 * calendar after the last one. Days turn from Opened to Active to Closed in list order, and any
 * change here must keep that order.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.Progression.LoginBonus;

/// <summary>The calendar that gives one reward on each day that the player comes by. A missed day costs nothing.</summary>
public sealed partial class LoginBonusManager : SerializableManager
{
    private readonly List<LoginBonusItem> _allBonuses = [];

    private LoginBonusManager()
        : base("loginBonus", WebGLProgressSaveFlag.LoginBonuses) { }

    public static LoginBonusManager Instance => field ??= new();

    /// <summary>The goods whose puzzle the next super puzzle day feeds.</summary>
    public int SuperPuzzleId { get; private set; }

    /// <summary>The goods whose puzzle the next middle puzzle day feeds.</summary>
    public int MiddlePuzzleId { get; private set; }

    public DateTime? LastLoginBonusTime { get; private set; }

    private static LoginBonusSettings Settings => GameConfig.Instance.loginBonusSettings;

    public override void Init()
    {
        GameLogManager.Log("LoginBonusManager initing");
        // The order matters: Reset after Deserialize would wipe the loaded progress, and the last
        // two steps need the loaded days.
        Reset();
        Deserialize();
        TryGenerateNewList();
        SetActiveBonus();
        GameLogManager.Log("LoginBonusManager inited");
    }

    public void Reset()
    {
        _allBonuses.Clear();
        (SuperPuzzleId, MiddlePuzzleId) = (Settings.defaultSuperPuzzleID, Settings.defaultMiddlePuzzleID);
        LastLoginBonusTime = null;
    }

    /// <summary>
    /// A null time means that nothing was collected yet, so the first day is due at once. After
    /// that the bonus is blocked until DaysSince reaches 1.
    /// </summary>
    public bool CanCollectBonus() => LastLoginBonusTime is not { } last || LocalCalendar.DaysSince(last) > 0;

    public IReadOnlyList<LoginBonusItem> GetAllBonuses()
    {
        // Checked again at each read, so a window opened after the day has changed finds its
        // Active day without another Init.
        SetActiveBonus();
        return _allBonuses;
    }

    /// <summary>
    /// Activates the first Opened day, but only when a bonus is due and no day is Active yet.
    /// Repeated calls therefore change nothing more, and an Active day that was not collected
    /// simply waits.
    /// </summary>
    public void SetActiveBonus()
    {
        if (CanCollectBonus() && FirstDay(LoginBonusState.Active) is null && FirstDay(LoginBonusState.Opened) is { } next)
            next.State = LoginBonusState.Active;
    }

    public void TryGenerateNewList()
    {
        // TrueForAll also holds for an empty list, so this covers both a player without a calendar
        // and one who has collected every day.
        if (_allBonuses.TrueForAll(day => day.State == LoginBonusState.Closed))
            GenerateBonusList();
    }

    public void CollectBonus(LoginBonusItem? loginBonus)
    {
        // The window passes null when no day is Active. A day that is not in the current list,
        // such as one from a replaced calendar, is ignored too.
        if (loginBonus is null || !_allBonuses.Contains(loginBonus))
            return;

        // The day must be Closed before TryGenerateNewList looks, or the last day would not start
        // a new calendar. The time is set as well, so the new calendar's first day has to wait for
        // the next day.
        loginBonus.State = LoginBonusState.Closed;
        LastLoginBonusTime = ServerTime.Now;
        ApplyLoginBonus(loginBonus);
        TryGenerateNewList();
        MarkAsDirty(false);
    }

    public override JsonObject Serialize()
    {
        var json = new JsonObject { ["superPuzzleID"] = SuperPuzzleId, ["middlePuzzleID"] = MiddlePuzzleId };
        json.SetTime("lastLoginBonusTime", LastLoginBonusTime);
        json["loginBonuses"] = new JsonArray([.. _allBonuses.Select(day => day.Serialize())]);
        return json;
    }

    public override void OnDeserialize(JsonObject json)
    {
        _allBonuses.Clear();
        (SuperPuzzleId, MiddlePuzzleId) = (json.GetInt("superPuzzleID"), json.GetInt("middlePuzzleID"));
        var days = json.GetArray("loginBonuses", Settings.daysOfLoginBonus);
        _allBonuses.AddRange(days.Objects().Select(LoginBonusItem.Deserialize));
        LastLoginBonusTime = ReadPastTime(json, "lastLoginBonusTime");
    }

    private static List<LoginBonusData> ShuffledPool()
    {
        var table = LoginBonusDataStorage.Instance;
        var shuffled = new List<LoginBonusData>();
        // Shuffles while it builds: at index 2 the list holds two rows, and a draw of 0, 1 or 2
        // puts the third before, between or after them.
        for (var index = 0; index < table.CountRandomTypes(); index++)
            shuffled.Insert(App.Dice.Range(0, index + 1), table.GetRandomByIndex(index));

        return shuffled;
    }

    private LoginBonusItem? FirstDay(LoginBonusState state) => _allBonuses.Find(day => day.State == state);

    private void GenerateBonusList()
    {
        _allBonuses.Clear();
        var pool = ShuffledPool();
        var randomDays = 0;
        for (var day = 1; day <= Settings.daysOfLoginBonus; day++)
        {
            // A row fixed to this day number wins. Other days take the next row of the pool,
            // starting over when it runs out: with 5 rows, the sixth such day gets pool[0] again.
            // The pool must not be empty if any day lacks a fixed row.
            var row = LoginBonusDataStorage.Instance.GetByDayNumber(day) ?? pool[randomDays++ % pool.Count];
            var increase = row.Type switch
            {
                LoginBonusType.Gold => Settings.goldProcentIncrease,
                LoginBonusType.Seed => Settings.seedProcentIncrease,
                _ => 0,
            };
            // Gold and seed days grow with each repeat, fixed days included: with a parameter of
            // 10 and an increase of 5, the third gold day gives 10 + 2 * 5 = 20.
            var earlierDays = _allBonuses.Count(earlier => earlier.BonusType == row.Type);
            _allBonuses.Add(new LoginBonusItem(row.Type, row.Parameter + earlierDays * increase));
        }

        MarkAsDirty(false);
    }
}

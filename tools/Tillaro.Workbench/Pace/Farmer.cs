using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;
using Tillaro.Game.UI.Tutorial.Steps;

namespace Tillaro.Workbench.Pace;

/// <summary>
/// The player whom the tables are tuned for: an hour at first, then ten minutes every four waking hours, with nothing from
/// the store and no friends. She taps through the tutorial and whatever opens by itself. For the rest she calls what the
/// buttons call, and is charged the time that the taps would take.
/// </summary>
internal sealed partial class Farmer(HeadlessGame game, Diary diary, Random whim)
{
    private const double TapSeconds = 1.0 / 3;

    /// <summary>To open a window, find something in it and close it again.</summary>
    private const double WindowSeconds = 2;

    private const double ReadingSeconds = 1;
    private const int VisitsPerDay = 4;

    private static readonly TimeSpan _firstVisit = TimeSpan.FromHours(1);
    private static readonly TimeSpan _visit = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan _betweenVisits = TimeSpan.FromHours(4);

    private readonly ScriptedPlayer _hands = new(game);
    private TimeSpan _leavingTime;

    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameConfig Config => GameConfig.Instance;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    private IEnumerable<FarmSlotController> Planted => game.Field.GetSlots().Where(slot => !slot.IsEmpty());

    private TimeSpan TimeLeft => _leavingTime - diary.Now;

    private bool IsLed => Overlay.Top is not null || WindowsController.Instance.FrontWindow is not null
        || Tutorial.ActiveStep is { IsFreePlay: false } || game.Field.GameMode == GameMode.CollectCrop;

    /// <summary>The game is minimised between visits and closed overnight.</summary>
    public void PlayDay()
    {
        var morning = TimeSpan.FromDays(diary.Days.Count);
        if (morning == TimeSpan.Zero)
        {
            Visit(_firstVisit);
        }
        else
        {
            game.Relaunch(morning - diary.Now);
            Visit(_visit);
        }

        for (var visit = 1; visit < VisitsPerDay; visit++)
        {
            game.Minimise(morning + visit * _betweenVisits - diary.Now);
            Visit(_visit);
        }
    }

    private void Visit(TimeSpan length)
    {
        _leavingTime = diary.Now + length;
        ComeBack();
        var (nextShopping, nextChores) = (diary.Now, diary.Now);
        while (TimeLeft > TimeSpan.Zero)
        {
            FollowTheScreen();
            Collect();
            if (IsLed || game.Field.GameMode == GameMode.Banjo)
                continue;

            if (diary.Now >= nextChores)
            {
                DoChores();
                nextChores = diary.Now + TimeSpan.FromMinutes(Between(4, 6));
            }
            else if (WantsCrop())
            {
                Crop();
            }
            else if (diary.Now >= nextShopping)
            {
                Shop();
                nextShopping = diary.Now + TimeSpan.FromSeconds(Between(5, 15));
            }
        }

        FollowTheScreen();
        diary.Count("visits by best earner", $"slot {Planted.MaxBy(GoldPerSecond)?.GetSlotNum() + 1}:");
    }

    /// <summary>Does what the tutorial, a window or a harvest asks for, until the farm is hers again.</summary>
    private void FollowTheScreen()
    {
        TutorialStepBase? read = null;
        for (var deadline = diary.Now + _visit; IsLed; Play(TapSeconds))
        {
            if (diary.Now > deadline)
                throw new TimeoutException($"Stuck in {Profile.TutorialState} at {Tutorial.InterruptingWindow?.Name}.");

            if (Tutorial.ActiveStep is { IsFreePlay: false } step && step != read)
            {
                read = step;
                Play(ReadingSeconds);
            }

            if (Tutorial is { ActiveStep: CollectGoldFromSlot, InterruptingWindow: null })
                game.Finger.Tap(game.Slot(0));
            else if (IsLed)
                _hands.Move();

            diary.Look();
        }

        if (game.Field.GameMode == GameMode.Upgrade)
            game.Field.GameMode = GameMode.Normal;
    }

    /// <summary>One round of the ripe slots, the richest first. A farm that runs by itself is left alone for a moment.</summary>
    private void Collect()
    {
        var ripe = Planted.Where(slot => slot.GetGoldAmount() > InfInt.Zero)
            .OrderByDescending(slot => slot.GetGoldAmount())
            .ToList();
        foreach (var slot in ripe.TakeWhile(_ => !IsLed))
        {
            slot.TryToCollectGold();
            Spend(TapSeconds);
        }

        if (game.Field.GameMode == GameMode.Banjo)
            Play(1);
        else
            Glance(Planted.MaxBy(GoldPerSecond) is { Model.HasAutoClick: true } ? Between(2, 6) : TapSeconds);
    }

    /// <summary>Time that passes without a frame; the rules go by the clock.</summary>
    private void Spend(double seconds)
    {
        diary.Look();
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
    }

    /// <summary>Time that ends in one short frame, in which the game saves and the tutorial moves on.</summary>
    private void Glance(double seconds)
    {
        Spend(seconds - Runtime.PhysicsStep);
        game.Frame(Runtime.PhysicsStep);
        diary.Look();
    }

    /// <summary>Time in which animations and timers keep up with the clock.</summary>
    private void Play(double seconds)
    {
        for (var tap = 0; tap < Math.Round(seconds / TapSeconds); tap++)
        {
            game.Frame(TapSeconds);
            diary.Look();
        }
    }

    private double Between(double least, double most) => least + whim.NextDouble() * (most - least);

    private bool Feels(double chance) => whim.NextDouble() < chance;
}

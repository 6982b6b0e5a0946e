/*
 * Holds the random actions of the monkey and the odds of each. Act draws one from Repertoire,
 * often lets a frame pass, and makes sure the farm is back before the next. Touches get their
 * point from Aim or AnyPoint, waiting goes through Pass, and both kinds of restart end in
 * ComeBack. Random choices are drawn from the shared dice, and most actions leave a note of what
 * they did.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Scenes;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Harness;

public sealed partial class Monkey
{
    private static readonly TimeSpan[] _absences =
    [
        TimeSpan.Zero, TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(40), TimeSpan.FromMinutes(10), TimeSpan.FromHours(2),
        TimeSpan.FromHours(5), TimeSpan.FromHours(26), TimeSpan.FromDays(3), TimeSpan.FromDays(400),
    ];

    /// <summary>Each action as often as its share of a thousand.</summary>
    private Action[] Repertoire => field ??=
    [
        .. new (int Share, Action Action)[]
        {
            (560, Tap), (80, DoubleTap), (40, TapAnywhere), (10, Drum), (40, Swipe), (15, Hold), (10, PressAndKeep), (20, Wheel),
            (5, Type), (110, Linger), (60, FollowTutorial), (10, GoBackToTheFarm), (14, Minimise), (6, Oversleep), (5, Resize),
            (3, ChangeLanguage), (7, ChangeSurroundings), (3, Relaunch), (2, KillAndRelaunch),
        }.SelectMany(entry => Enumerable.Repeat(entry.Action, entry.Share)),
    ];

    private Finger Finger => _game.Finger;

    private void Act()
    {
        _dice.Pick(Repertoire)();

        // Without a gap, the next action meets whatever this one has set in motion.
        if (!OneIn(3))
            _game.Frame(_dice.Pick([0.05, 0.15, Runtime.LongestFrame, Runtime.LongestFrame]));

        // An action may have left the main scene; waiting here lets the next one start on the
        // farm, and throws if the device reported a new failure meanwhile.
        if (App.Stage.Scene is not MainScene)
            _game.WaitForFarm();
    }

    private void Tap() => Finger.Tap(Aim("tap"));

    private void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap {point}");
        Finger.Tap(point);
    }

    private void DoubleTap() => TapRepeatedly(Aim("double-click"), 2);

    private void Drum() => TapRepeatedly(Aim("drum on"), _dice.Range(3, 45));

    private void TapRepeatedly(Vector2 point, int times)
    {
        // Quick clicks reach a slow machine together, within one frame.
        var areInOneFrame = OneIn(2);
        for (var tap = 0; tap < times; tap++)
        {
            _game.Runtime.Input.Press(App.Camera.WorldToScreen(point));
            _game.Runtime.Input.Release(App.Camera.WorldToScreen(point));
            // In one-frame mode a step follows every second click and the last one, so 5 clicks
            // are spread over frames as 2, 2 and 1. Otherwise each click gets its own frame.
            if (!areInOneFrame || tap % 2 == 1 || tap == times - 1)
                _game.Step();
        }
    }

    private void Swipe() => Finger.Swipe(Aim("swipe from"), AnyPoint(), _dice.Range(1, 5));

    private void Hold()
    {
        Finger.Press(Aim("hold"));
        Pass(_dice.Range(0.3f, 2));
        Finger.Release();
    }

    /// <summary>
    /// No release follows, so the next action begins with the finger still down.
    /// </summary>
    private void PressAndKeep() => Finger.Press(Aim("keep pressing"));

    private void Wheel()
    {
        _game.Runtime.Input.Wheel(App.Camera.WorldToScreen(Aim("wheel over")), _dice.Range(-12, 8));
        _game.Step();
    }

    private void Type()
    {
        var text = _dice.Pick(["7", "99999999999", "ж\n", " "]);
        Note($"type {text.Trim()}");
        Finger.Type(text);
    }

    private void Linger()
    {
        var seconds = _dice.Pick([0.3, 0.3, 1, 1, 3, 6]);
        Note($"wait {seconds} s");
        Pass(seconds);
    }

    private void FollowTutorial()
    {
        if (TutorialManager.Instance.IsActive())
        {
            Note("follow the tutorial");
            _player.Move();
        }
        else
        {
            Tap();
        }
    }

    private void Minimise()
    {
        var absence = _dice.Pick(_absences);
        Note($"minimise for {absence}");
        _game.Minimise(absence);
    }

    /// <summary>The machine is suspended, which the game is not told.</summary>
    private void Oversleep()
    {
        var absence = _dice.Pick(_absences);
        Note($"suspend for {absence}");
        // The whole absence arrives as the length of a single frame, where Pass would cut it into
        // short ones.
        _game.Frame(absence.TotalSeconds);
    }

    private void Resize()
    {
        App.Camera.ScreenSize = _dice.Pick(_screens);
        Note($"resize to {App.Camera.ScreenSize}");
        _game.Step();
    }

    private void ChangeLanguage()
    {
        var language = _dice.Pick(Localizer.Languages);
        Note($"change to {language}");
        Profile.ChangeGameLanguage(language);
    }

    private void ChangeSurroundings()
    {
        var (ads, apps) = (_game.AdNetwork, _game.Device.InstalledApps);
        (ads.FailsToLoad, ads.VideoNeverStarts) = (OneIn(5), OneIn(6));
        // Clearing first keeps apps from an earlier draw from staying installed when this draw
        // adds none.
        apps.Clear();
        if (OneIn(3))
            apps.UnionWith(GameConfig.Instance.crossPromo.bundleIds);

        Note($"videos load: {!ads.FailsToLoad}, videos start: {!ads.VideoNeverStarts}, other game installed: {apps.Count > 0}");
    }

    private void Relaunch()
    {
        Note("quit");

        // A crop that is left unfinished is undone, and the cheats change what a start makes of the files.
        var owned = _game.Field.GameMode == GameMode.CollectCrop || _game.Device.IsDevelopment ? null : Possessions();
        // Possessions has to be read before quitting, while the managers still hold the old run. A
        // null result means that no comparison is made after the return.
        _game.Quit();
        ComeBack();
        if (owned is not null && owned != Possessions())
            throw new MonkeyException($"The game was left with {owned}, and came back with {Possessions()}.");
    }

    /// <summary>
    /// Sums up what the player owns as text, so that one string comparison checks it all and the
    /// exception can show both sides. Whatever is not in this text goes unchecked by Relaunch.
    /// </summary>
    private string Possessions()
    {
        var puzzles = PuzzleManager.Instance;
        var parts = puzzles.GetAllPuzzles().Sum(puzzle => puzzles.GetOpenedParts(puzzle.IdGoods));
        var levels = string.Join(' ', _game.Field.GetSlots().Select(slot => slot.GetLevel()));
        return $"{Profile.Gold} gold, {Profile.Seeds} seeds, {Profile.Gems} gems, {parts} puzzle parts and levels {levels}";
    }

    private void KillAndRelaunch()
    {
        Note("kill");
        // The audit is told before the kill, and unlike Relaunch nothing is compared afterwards,
        // since the game gets no Quit.
        _audit.ForgetLastSecond();
        _game.Kill();
        ComeBack();
    }

    private void ComeBack()
    {
        // One time in eight the clock goes backwards. That must be a reboot, because Advance would
        // also take the time off the uptime: two hours back from an uptime of one hour would make
        // it negative, which the unsigned UptimeMs cannot express.
        var absence = _dice.Pick(_absences) * (OneIn(8) ? -1 : 1);
        var isRebooted = absence < TimeSpan.Zero || OneIn(3);
        if (isRebooted)
            _game.Clock.Reboot(absence);
        else
            _game.Clock.Advance(absence);

        _audit.BeginRun();
        _game.Launch();
        Note($"launched after {absence}{(isRebooted ? " and a reboot" : "")}");
    }

    /// <summary>
    /// Plays the time in frames no longer than LongestFrame, the last one taking the remainder:
    /// with a limit of 0.1, 0.25 s becomes 0.1, 0.1 and 0.05. Zero or less plays no frame.
    /// </summary>
    private void Pass(double seconds)
    {
        for (; seconds > 0; seconds -= Runtime.LongestFrame)
            _game.Frame(Math.Min(seconds, Runtime.LongestFrame));
    }

    /// <summary>
    /// The range spans 1.04 times the view, so with the origin at its centre a point can fall up to
    /// 2% of the size beyond an edge.
    /// </summary>
    private Vector2 AnyPoint() => App.Camera.Visible.Size * new Vector2(_dice.Range(-0.52f, 0.52f), _dice.Range(-0.52f, 0.52f));

    /// <summary>Picks something that answers a touch.</summary>
    private Vector2 Aim(string action)
    {
        // Only the frontmost layer is searched: an open overlay hides the windows from the choice,
        // and a window hides the farm.
        var targets = Targets.Within(Overlay.Top ?? WindowsController.Instance.FrontWindow ?? App.Stage.Root);
        while (targets.Count > 0)
        {
            var target = _dice.Pick(targets);
            if (Targets.PointOn(target) is { } point)
            {
                Note($"{action} {Targets.Describe(target)}");
                return point;
            }

            // A target without a touchable point is dropped and another drawn, so the loop ends
            // once the list is empty.
            targets.Remove(target);
        }

        // With nothing to aim at, the action still goes ahead at a random point.
        Note($"{action} nothing");
        return AnyPoint();
    }
}

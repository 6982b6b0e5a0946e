using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Scenes;
using Tillaro.Game.UI;

namespace Tillaro.Harness;

/// <summary>
/// Plays at random, and fails on an exception, a negative currency, a reward paid twice or a screen with no way back
/// to the farm. The machine, the edition, the save and every action of a round follow from its seed alone.
/// </summary>
public sealed partial class Monkey
{
    public const int ActionsInRound = 1000;

    private const int ActionsInReport = 30;

    private readonly Dice _dice;
    private readonly HeadlessGame _game;
    private readonly ScriptedPlayer _player;
    private readonly RewardAudit _audit = new();
    private readonly ISet<string> _reached;
    private readonly Queue<string> _trail = new();
    private int _actionNumber;

    private Monkey(int seed, ISet<string> reached)
    {
        _dice = new Dice(new Random(Scattered(seed)));
        _reached = reached;
        _game = new HeadlessGame { Seed = seed, ScreenSize = _dice.Pick(_screens) };
        _player = new ScriptedPlayer(_game);
    }

    private static ProfileManager Profile => ProfileManager.Instance;

    /// <param name="reached">Gains the name of every window, overlay, mode and tutorial stage that was on the screen.</param>
    /// <exception cref="MonkeyException">The game has failed a check.</exception>
    public static void PlayRound(int seed, int actions, ISet<string> reached)
    {
        var monkey = new Monkey(seed, reached);
        var start = "";
        try
        {
            start = monkey.Start();
            monkey.Play(actions);
        }
        catch (Exception exception)
        {
            var reason = exception is MonkeyException or GameFaultException ? exception.Message : exception.ToString();
            throw new MonkeyException(
                $"Seed {seed} ({start}) failed at action {monkey._actionNumber}: {reason}\n"
                + $"The last actions:\n{string.Join('\n', monkey._trail)}\n"
                + $"To replay: monkey --seed {seed} --actions {actions}");
        }
        finally
        {
            monkey._game.Kill();
        }
    }

    /// <summary>Dice with neighbouring seeds begin with similar throws.</summary>
    private static int Scattered(int seed) => (int)BitOperations.Crc32C(0u, (uint)seed);

    private void Play(int actions)
    {
        _game.FramePlayed += Inspect;
        while (_actionNumber < actions)
        {
            _actionNumber++;
            Act();
        }

        GoBackToTheFarm();
    }

    private void Note(string action)
    {
        var front = Overlay.Top?.Name ?? WindowsController.Instance.FrontWindow?.Name ?? "farm";
        _trail.Enqueue($"{_actionNumber,6} {action}  [{front}, {_game.Field.GameMode}, {Profile.TutorialState}]");
        if (_trail.Count > ActionsInReport)
            _trail.Dequeue();
    }

    private void Inspect()
    {
        if (App.Stage.Scene is not MainScene)
            return;

        _reached.Add(WindowsController.Instance.FrontWindow?.Name ?? nameof(MainScene));
        _reached.Add(Overlay.Top?.Name ?? nameof(MainScene));
        _reached.Add(_game.Field.GameMode.ToString());
        _reached.Add(Profile.TutorialState.ToString());

        var boxes = PuzzleManager.Instance.BoxCount;
        if (Profile.Gold < InfInt.Zero || Profile.Seeds < InfInt.Zero || Profile.Gems < 0 || boxes < 0)
            throw new MonkeyException($"In debt: {Profile.Gold} gold, {Profile.Seeds} seeds, {Profile.Gems} gems, {boxes} boxes");

        // A developer's build hands things out for nothing.
        if (!_game.Device.IsDevelopment)
            _audit.CheckFrame();
    }
}

public sealed class MonkeyException(string message) : Exception(message);

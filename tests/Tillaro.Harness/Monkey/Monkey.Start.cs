/*
 * Sets up the device, clock and edition of a round and brings the game to its starting save, all
 * from throws of the round's dice. Start sets the options and the clock before any launch, then
 * runs one of three starts, each of which launches the game and returns words for the failure
 * report. The audit's run begins only after that, so its first balance is taken from the finished
 * set-up. Adding, removing or reordering a throw changes what the later throws of a seed decide.
 */
using Tillaro.Game;
using Tillaro.Game.Core;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Harness;

public sealed partial class Monkey
{
    private const string OlderPuzzlesFile = """
        {"commonBoxCount":2,"visible":{"1":{"curLevel":"Gold"},"2":{"curLevel":"Blocked"}},"invisible":{}}
        """;

    private static readonly Vector2[] _screens = [new(720, 1280), new(540, 960), new(1920, 1080), new(700, 1600), new(333, 471)];

    /// <returns>What the round starts from, in words.</returns>
    private string Start()
    {
        var edition = _dice.Pick([Edition.Default, Edition.Default, Edition.Pro, Edition.FreePro]);
        _game.Options = new GameOptions { Edition = edition, Telemetry = _audit, Store = _audit };
        _game.Device.IsDevelopment = OneIn(10);
        _game.Clock.TimeZone = TimeZoneInfo.CreateCustomTimeZone("Here", TimeSpan.FromHours(_dice.Range(-11, 13)), "", "");
        _game.Clock.Advance(TimeSpan.FromMinutes(_dice.Range(0, 24 * 60)));
        // Half of the rounds start advanced, 1/2 × 1/3 = one in six on a new farm, and the
        // remaining third in the tutorial.
        var save = OneIn(2) ? StartAdvanced() : OneIn(3) ? StartNew() : StartInTutorial();
        _audit.BeginRun();
        return $"{edition} edition, {save}{(_game.Device.IsDevelopment ? ", developer's build" : "")}";
    }

    private string StartNew()
    {
        _game.Launch();
        return "new farm";
    }

    private string StartInTutorial()
    {
        var stage = (TutorialStep)_dice.Range((int)TutorialStep.UpgradeSlot, (int)TutorialStep.Completed);
        _game.Launch();
        while (Profile.TutorialState < stage)
        {
            // Earning the gold honestly would take longer than the round.
            if (TutorialManager.Instance.ActiveStep is { IsFreePlay: true })
                Profile.AddGold(Profile.Gold + InfInt.One);

            // Each stretch ends after a little over a second of game time, or at the stage, so
            // that the gold can be topped up again before the next.
            var before = _game.Clock.UtcNow;
            _player.PlayUntil(() => _game.Clock.UtcNow > before.AddSeconds(1) || Profile.TutorialState >= stage);
        }

        return $"tutorial at {stage}";
    }

    private string StartAdvanced()
    {
        var isOld = OneIn(6);
        if (isOld)
            _game.WriteSave("puzzles", OlderPuzzlesFile);

        var digits = _dice.Pick([4, 7, 10, 14, 20, 40, 120]);
        _game.LaunchPastTutorial(profile =>
        {
            (profile["firstCrop"], profile["secondSlotBought"]) = (true, true);
            profile["gold"] = PowerOfTen(digits).Serialize();
            profile["goldInSession"] = PowerOfTen(digits).Serialize();
            // Integer division keeps the seeds far below the gold: 4 digits give 10 seeds, 7 give
            // 10 as well, and 120 give 1e30.
            profile["seeds"] = PowerOfTen(digits / 4).Serialize();
            profile["gems"] = _dice.Pick([0, 30, 2000]);
            profile["specialOfferShowTime"] = Helper.ToUnixTimeMs(_game.Clock.UtcNow.AddDays(20));
            profile["restoredSpecialOffers"] = isOld ? _dice.Range(0, 3) : 0;
        });
        // The count is thrown once, before the first pass, and zero leaves the field bare.
        for (int slot = 0, planted = _dice.Range(0, _game.Field.GetSlots().Count + 1); slot < planted; slot++)
            _game.Plant(slot);

        _game.Wait(0.5);
        return $"{(isOld ? "older" : "advanced")} save with 1e{digits} gold";
    }

    /// <summary>
    /// The exponent must not be negative, or BigInteger.Pow throws; zero gives one.
    /// </summary>
    private static InfInt PowerOfTen(int exponent) => new(BigInteger.Pow(10, exponent), 0);

    private bool OneIn(int times) => _dice.Range(0, times) == 0;
}

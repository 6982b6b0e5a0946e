/*
 * Cuts a crop short at chosen moments and checks what the next launch finds. The constructor
 * prepares a farm with gold both held and waiting and notes the amounts; PlayCrop then walks
 * through the crop up to a given Moment and notes the seeds it should pay. Before the finish the
 * field must come back whole, and from the finish on the seeds must be paid and the field bare. A
 * second test replays the disk as it stood after each single write.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.Farm;

/// <summary>However a crop is cut short, the player comes back to the whole field and its gold, or to the seeds.</summary>
public sealed class InterruptedCropTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly InfInt _seeds;
    private readonly InfInt _goldHeld;
    private readonly InfInt _goldWaiting;
    private readonly int _planted;
    /// <summary>
    /// Stays zero until the first step of PlayCrop, which every Moment includes.
    /// </summary>
    private InfInt _earned = InfInt.Zero;

    public InterruptedCropTests()
    {
        _game.LaunchThrivingFarm();
        _game.Relaunch();
        // The hour lets gold gather in the slots; the amounts are noted only after it.
        _game.Clock.Advance(TimeSpan.FromHours(1));
        (_seeds, _goldHeld) = (new InfInt(Profile.Seeds), new InfInt(Profile.Gold));
        (_goldWaiting, _planted) = (Farm.GetAllGoldAmount(), Farm.CountSlotsWithGoods());
        Assert.True(_goldWaiting > InfInt.Zero);
    }

    /// <summary>
    /// The order is part of the logic: the number of a moment is the index of its last step in
    /// PlayCrop, and the moments below Finished are those where the crop is undone.
    /// </summary>
    public enum Moment
    {
        Started,
        OneSlotBare,
        FieldBare,
        Finished,
        Splash,
        SeedsDelivered,
    }

    public static TheoryData<Moment, bool> Endings
    {
        get
        {
            var endings = new TheoryData<Moment, bool>();
            foreach (var moment in Enum.GetValues<Moment>())
            {
                // Six moments, each once quit and once killed, make twelve cases.
                endings.Add(moment, false);
                endings.Add(moment, true);
            }

            return endings;
        }
    }

    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameControllerN Farm => GameControllerN.Instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Endings))]
    public void QuittingOrBeingKilledLosesNothing(Moment moment, bool isKilled)
    {
        PlayCrop(until: moment);
        if (isKilled)
            _game.Kill();
        else
            _game.Quit();

        _game.Launch();

        Assert.Equal(GameMode.Normal, Farm.GameMode);
        if (moment < Moment.Finished)
        {
            AssertFarmIsWhole();
            // The gold taken from the slots at the start of the crop was saved in the profile, so
            // it is found there and not in the slots.
            Assert.True(Profile.Gold >= _goldHeld + _goldWaiting);
            Assert.True(Farm.GetAllGoldAmount() < _goldWaiting, "The collected gold must not be waiting again.");
            Assert.Equal(_earned, Profile.CalculateSeedsAvailabe());
        }
        else
        {
            Assert.Equal((_seeds + _earned, InfInt.Zero, 0), (Profile.Seeds, Profile.Gold, Farm.CountSlotsWithGoods()));
        }
    }

    [Fact]
    public void BeingKilledBetweenAnyTwoWritesLosesNothing()
    {
        // An upgrade that can be bought only once leaves the market when bought, so its return
        // shows that the crop has restocked the market.
        var bought = UpgradeManager.Instance.GetUpgradesByPriceType(ResourceType.Gold).First(entry => !entry.Data.Repeatable);
        Profile.AddGold(bought.Price ?? InfInt.Zero);
        UpgradeManager.Instance.BuyUpgrade(bought);
        // Each entry is a copy of the whole data folder right after one file was replaced, which
        // is what a kill at that point would leave behind.
        var disks = new List<Dictionary<string, string>>();
        void Record(string _) =>
            disks.Add(_game.Disk.List("data").ToDictionary(path => path, path => _game.Disk.ReadText(path) ?? ""));
        _game.Disk.Replaced += Record;
        PlayCrop(until: Moment.SeedsDelivered);
        _game.Disk.Replaced -= Record;

        var outcomes = new HashSet<bool>();
        foreach (var disk in disks)
        {
            // The running game is killed before its files are overwritten, and the launch then
            // reads the copy.
            _game.Kill();
            foreach (var (path, text) in disk)
                _game.Disk.WriteText(path, text);

            _game.Launch();
            var isPaid = Profile.Seeds == _seeds + _earned;
            outcomes.Add(isPaid);
            if (!isPaid)
                AssertFarmIsWhole();

            if (Farm.CountSlotsWithGoods() == 0)
                Assert.True(IsOnSale(bought.Data), "A bare field must come with a restocked market.");
        }

        // Both outcomes must turn up, unpaid and paid; otherwise the copies would not span the
        // moment of payment and the test would prove little.
        Assert.Equal(2, outcomes.Count);
    }

    private static bool IsOnSale(MarketUpgradeData row) => UpgradeManager.Instance.Serialize()
        .RequireArray("goldUpgrades").Objects().Any(entry => entry.GetInt("id") == row.GetId());

    private void AssertFarmIsWhole()
    {
        Assert.Equal((_seeds, _planted), (Profile.Seeds, Farm.CountSlotsWithGoods()));
        // Only the sum counts, since the gold may lie in the profile or in the slots, and more may
        // have grown meanwhile.
        Assert.True(Profile.Gold + Farm.GetAllGoldAmount() >= _goldHeld + _goldWaiting);
    }

    private void PlayCrop(Moment until)
    {
        var finish = WindowsController.GetWindowWithType<FinishCollectCropWindow>();
        var truck = App.Stage.Root.FindAll<CarFX>().Single();
        Action[] steps =
        [
            () =>
            {
                _game.Finger.Tap(_game.Open<CollectCropWindow>().GetCollectButton());
                // Read after the tap, when the waiting gold has been collected and counts towards
                // the seeds.
                _earned = Profile.CalculateSeedsAvailabe();
            },
            () =>
            {
                _game.Wait(0.5);
                _game.Harvest(Farm.GetFarmSlot(0));

                // The end of a rain or a friend's like asks for the field to be saved at any moment.
                Farm.MarkAsDirty();
                _game.Wait(0.5);
                Assert.True(Farm.IsSlotEmpty(0));
            },
            () => _game.FinishHarvest(),
            () => _game.Finger.Tap(finish.MainButton),
            () => _game.WaitFor<CollectCropSplash>(),
            () => _game.WaitUntil(() => !truck.Active),
        ];
        // The end of the range is exclusive, hence the added one: OneSlotBare is 1 and runs steps
        // 0 and 1, SeedsDelivered is 5 and runs all six.
        foreach (var step in steps[..((int)until + 1)])
            step();
    }
}

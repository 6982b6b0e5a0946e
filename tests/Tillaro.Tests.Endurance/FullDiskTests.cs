/*
 * Checks that progress made on a full disk is saved once there is room, and that otherwise the
 * earlier save survives whole. Each case plays on its own copy of the shared farm, fills the disk,
 * makes changes, then kills and relaunches the game to see which state comes back.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;

namespace Tillaro.Tests.Endurance;

public sealed class FullDiskTests(LivedInFarm farm) : IClassFixture<LivedInFarm>
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACropOnAFullDiskIsSavedOnceThereIsRoomAndUntilThenTheOldFarmStands(bool getsRoom)
    {
        using var game = farm.Copy().Launch();
        ProfileManager.Instance.SkipCropUnlockTimer();
        game.Wait(1);
        var before = Progress(game);

        game.Disk.IsFull = true;
        game.CollectCrop();
        game.Plant(0);
        PuzzleManager.Instance.AddBoxFromLoginBonus(3);
        game.Minimise(TimeSpan.FromMinutes(1));
        var after = Progress(game);

        game.Disk.IsFull = !getsRoom;
        game.Wait(3);
        game.Kill();
        game.Launch();

        // Without a real difference between the two states the next assertion would prove nothing.
        Assert.NotEqual(before, after);
        Assert.Equal(getsRoom ? after : before, Progress(game));
        Assert.DoesNotContain(game.Disk.Paths, path => path.Contains(".damaged"));
    }

    /// <summary>
    /// Ids are made distinct and sorted, so the order of the saved upgrades cannot make two equal
    /// states differ.
    /// </summary>
    private static (InfInt Seeds, int Slots, int Boxes, string Market) Progress(HeadlessGame game) => (
        new InfInt(ProfileManager.Instance.Seeds),
        game.Field.CountSlotsWithGoods(),
        PuzzleManager.Instance.BoxCount,
        string.Join(' ', UpgradeManager.Instance.Serialize().RequireArray("goldUpgrades").Objects()
            .Select(entry => entry.GetInt("id")).Distinct().Order()));
}

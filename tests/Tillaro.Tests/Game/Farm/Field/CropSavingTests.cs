/*
 * Checks what the disk holds when the player leaves during a crop, by quitting or by being killed.
 * The constructor notes the held and waiting gold together, the tests bring the crop to a chosen
 * point, and Leave ends the game and launches it again from its files. Until the finish is tapped
 * the saved field stays planted; afterwards the seeds count and the field is bare. Some tests lock
 * the profile file to see that the other files wait for it.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.Farm;

public sealed class CropSavingTests : FieldTest
{
    private readonly InfInt _goldWithWhatWaited;

    public CropSavingTests()
    {
        Game.LaunchThrivingFarm();
        _goldWithWhatWaited = Profile.Gold + Game.Field.GetAllGoldAmount();
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void LeavingBeforeTheFinishBringsBackTheFieldAndTheGoldCollectedAtTheStart(bool harvested, bool killed)
    {
        Game.Field.StartCrop();
        if (harvested)
        {
            Game.HarvestField();
            // Asks for a save while the field is bare, and minimising does so from another side;
            // neither may put the bare field on disk.
            Game.Field.MarkAsDirty();
            Game.WaitFor<FinishCollectCropWindow>();
            Game.Minimise(TimeSpan.FromSeconds(1));
        }

        Leave(killed);

        Assert.Equal(6, Game.Field.CountSlotsWithGoods());
        Assert.Equal(_goldWithWhatWaited, Profile.Gold);
        // The gold was moved into the profile at the start, so the slots come back planted but
        // empty of gold.
        AssertAmount(0, Game.Slot(5).GetGoldAmount());
        AssertAmount(0, Profile.Seeds);
    }

    [Fact]
    public void TheFinishWritesTheSeedsBeforeAnythingThatItTakesAway()
    {
        var finish = HarvestUpToTheFinish();
        var written = new List<string>();
        // Listening starts only at the finish window, so that the first path belongs to the finish
        // itself.
        Game.Disk.Replaced += written.Add;

        Game.Finger.Tap(finish.MainButton);
        // FindAll makes a new list, so the writes of the following launch do not get into it.
        var saves = written.FindAll(path => path.StartsWith("data/", StringComparison.Ordinal));
        Leave(killed: true);

        // If the bare field were written first, a kill before the next write would cost the player
        // both the field and the seeds.
        Assert.Equal("data/profile.json", saves[0]);
        Assert.Equal(0, Game.Field.CountSlotsWithGoods());
        Assert.True(Profile.Seeds > InfInt.Zero);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AProfileThatCannotBeWrittenHoldsTheBareFieldBack(bool isFreedAtTheLastMoment)
    {
        var finish = HarvestUpToTheFinish();
        // From here on the profile cannot be replaced, so the finish cannot record its seeds.
        Game.Disk.LockedPath = "data/profile.json";
        Game.Finger.Tap(finish.MainButton);
        Game.Wait(3);
        if (isFreedAtTheLastMoment)
            Game.Disk.LockedPath = null;

        Leave(killed: false);

        Assert.Equal(isFreedAtTheLastMoment, Profile.Seeds > InfInt.Zero);
        // Freed before the quit, the profile is still written and the bare field may follow;
        // otherwise all six slots return and no seeds are paid.
        Assert.Equal(isFreedAtTheLastMoment ? 0 : 6, Game.Field.CountSlotsWithGoods());
    }

    [Fact]
    public void GoldThatTheProfileCouldNotSaveStaysInTheSavedSlots()
    {
        Game.Disk.LockedPath = "data/profile.json";
        Game.Field.StartCrop();
        Game.Wait(1);

        Leave(killed: true);

        // It does not matter which side holds the gold after the failed write, as long as none is
        // lost and none counts twice.
        Assert.Equal(_goldWithWhatWaited, Profile.Gold + Game.Field.GetAllGoldAmount());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBoxesOfACropAreKeptExactlyWhenTheCropIs(bool isFinished)
    {
        var before = PuzzleManager.Instance.BoxCount;
        var finish = HarvestUpToTheFinish();
        var after = PuzzleManager.Instance.BoxCount;
        Assert.True(after > before);
        if (isFinished)
            Game.Finger.Tap(finish.MainButton);

        Leave(killed: true);

        Assert.Equal(isFinished ? after : before, PuzzleManager.Instance.BoxCount);
    }

    [Fact]
    public void TheBoxFromTheVideoThatStartsACropOutlastsLeavingThatCrop()
    {
        // Without its saved start the crop timer runs again, so that the crop has to be started
        // through a video; the chance of 1 makes the box certain.
        Game.RelaunchWithSave("profile", profile => profile.Remove("cropTimerStart"));
        Config.puzzleAndBoxes.BoxAdsChance = 1;
        var before = PuzzleManager.Instance.BoxCount;
        Game.Wait(1);

        Game.StartCrop();
        Leave(killed: false);

        // The crop itself is undone, but the box was paid for with the video and stays.
        Assert.Equal(before + 1, PuzzleManager.Instance.BoxCount);
    }

    [Fact]
    public void ComingBackToACropOffersNoVideoForGoldThatTheHarvestWouldThrowAway()
    {
        Game.Field.StartCrop();

        // Twice the configured time is long enough for the offer on return, so only the running
        // crop can hold it back.
        Game.Minimise(Config.multiplyOnStart.GetDiffTime() * 2);

        Assert.Null(WindowsController.Instance.TopWindow);
    }

    private FinishCollectCropWindow HarvestUpToTheFinish()
    {
        Game.Field.StartCrop();
        Game.HarvestField();
        return Game.WaitFor<FinishCollectCropWindow>();
    }

    private void Leave(bool killed)
    {
        if (killed)
            Game.Kill();
        else
            Game.Quit();

        Game.Launch();
    }
}

/*
 * Covers gifts between friends from sending to opening: cooldowns and their save, what a gift
 * contains, failed friend lists, and the pictures beside the rows. The tests drive GiftsWindow by
 * taps or call the social layer directly, then look at the window, the recorded requests and the
 * save files. Relaunches in between separate what is remembered from what is merely in memory. The
 * last test downloads a picture over HTTP from a local test server and needs AwaitServer to wait
 * for it.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Network;
using Tillaro.Services.SocialNetwork;
using Tillaro.Tests.Game.Browser;
using static Tillaro.Tests.Game.Social.Network.ScriptedNetwork;

namespace Tillaro.Tests.Game.Social.Network;

public sealed class GiftsTests : SocialTest
{
    /// <summary>
    /// A missing friend list reads as an empty one. The query runs anew at each use, so it shows
    /// the friends available at that moment.
    /// </summary>
    private static IEnumerable<string> Available => Social.GetAvaliableToSendFriends()?.Select(friend => friend.Id) ?? [];

    [Fact]
    public void ASentGiftStartsACooldownThatOutlastsACrashAndThenEnds()
    {
        LaunchLoggedIn();
        var everybody = Available.ToList();
        TapPhone();
        var window = Game.WaitFor<GiftsWindow>();
        Game.Finger.Tap(window.TabsControl.ButtonOf(1));
        Game.Finger.Tap(window.SendTab.AllButton);
        var picker = Game.WaitForOverlay<FriendPicker>();
        // This tap leaves nobody chosen, as the disabled send button shows; the two tiles tapped
        // next are then the only recipients.
        Game.Finger.Tap(picker.EveryoneButton);
        Assert.False(picker.SendButton.Interactable);
        Game.Finger.Tap(picker.Tiles[0]);
        Game.Finger.Tap(picker.Tiles[1]);
        Game.ConfirmPicker();

        // The two recipients leave the list at once, while the rest keep their order.
        Assert.Equal(everybody[2..], window.SendTab.List.Items.Select(friend => friend.Id));
        Assert.Equal("Gift", Network.LastMessage?.Data);
        Assert.Single(Game.AnalyticsEvents, "gift_send");
        // Read from memory before the game is killed, to be compared with the file. Both
        // recipients must have the same end time.
        var end = Helper.ToUnixTimeMs(Social.GetFriend(everybody[0])?.GiftCooldownEndTime ?? default);
        // Kill stands for a crash, so the cooldowns must already be on disk by now.
        Game.Kill();
        Assert.Equal($$$"""{"1001":{"cooldown":{{{end}}}},"1002":{"cooldown":{{{end}}}}}""", Game.ReadSave("social").ToText());

        Game.Launch();
        // One minute before the cooldown ends the two friends are still missing; the further
        // minute below brings them back.
        Relaunch(GameConfig.Instance.gifts.GetGiftSendCooldown() - TimeSpan.FromMinutes(1));
        Assert.Equal(everybody[2..], Available);
        Relaunch(TimeSpan.FromMinutes(1));
        Assert.Equal(everybody, Available);
    }

    [Fact]
    public void WithoutFriendsNothingIsSentAndTheSavedCooldownsAreLeftAlone()
    {
        // The end time lies far in the future, so the entry cannot simply have run out during the
        // test.
        const string Saved = """{"1001":{"cooldown":99999999999999}}""";
        Game.WriteSave("social", Saved);
        // A scripted null makes the friend request fail, so the game has no list to match the
        // saved cooldown against.
        Network.Replies[FriendsPath] = null;
        LaunchLoggedIn();
        Network.Sent.Clear();

        // Without a list the call asks for one instead of opening the picker. The reply has not
        // been delivered when the second call comes, and that call must not send the request
        // again.
        Social.SendAllGifts();
        Social.SendAllGifts();
        Assert.Equal(["GET " + FriendsPath], Network.Sent);
        Assert.Null(Network.LastMessage);

        // Neither of these may rewrite the save while the friends are unknown, or the cooldown of
        // 1001 would be lost.
        Social.GetRandomLike(0);
        Social.SendGiftRequest("1002");
        Game.ConfirmPicker();
        Assert.Equal(Saved, Game.ReadSave("social").ToText());
    }

    [Fact]
    public void AGiftOpensOnceWhateverTheLoginsAndRestarts()
    {
        LaunchLoggedIn();
        // Copied into a list of its own, since the gifts held by the social layer shrink as they
        // are opened.
        var waiting = Social.GetAllGifts().ToList();
        Social.Logout();
        Game.LogIn();
        // The second login fetches the gifts again, which must not add them twice.
        Assert.Equal(waiting, Social.GetAllGifts());

        var window = Game.Open<GiftsWindow>();
        Game.Finger.Tap(window.ReceiveTab.List.Rows[0].Button!);
        // The tap has already opened this gift. Opening it again must send no second DELETE, as
        // the check for a single request below shows.
        Social.OpenGift(waiting[0]);
        Assert.Equal(waiting[1..], window.ReceiveTab.List.Items);
        Assert.Single(Network.Sent, "DELETE " + waiting[0].RequestId);

        // The fetch after a restart must not bring the opened gift back.
        Relaunch();
        window = Game.Open<GiftsWindow>();
        Assert.Equal(waiting.Count - 1, window.ReceiveTab.List.Items.Count);
        Game.Finger.Tap(window.ReceiveTab.AllButton);
        Assert.Contains(Localizer.Get("GiftWindowNoGifts"), Game.Texts(window));
        Assert.False(window.ReceiveTab.AllButton.Interactable);

        Relaunch();
        Assert.Empty(Social.GetAllGifts());
    }

    /// <summary>
    /// A band of length 1 with the others at 0 makes the content certain, and three zeros leave
    /// gold. Some bands fall back to gold too: the box when progress stands at BanjoManSeeds, and
    /// the seeds when the share is below one. With SeedsPercent at 10, 500 seeds give 50, but 9
    /// would give 0.9.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, ProgressStep.Puzzles, 0, "box")]
    [InlineData(1, 0, 0, ProgressStep.BanjoManSeeds, 0, "gold")]
    [InlineData(0, 1, 0, ProgressStep.Puzzles, 0, "gems")]
    [InlineData(0, 0, 1, ProgressStep.Puzzles, 500, "seeds")]
    [InlineData(0, 0, 1, ProgressStep.Puzzles, 9, "gold")]
    [InlineData(0, 0, 0, ProgressStep.Puzzles, 500, "gold")]
    public void AGiftHoldsWhatItsBandSaysOrElseGold(
        float box, float gems, float seeds, ProgressStep step, int ownSeeds, string content)
    {
        LaunchLoggedIn();
        var rules = GameConfig.Instance.gifts;
        (rules.BoxIntervalLength, rules.GemsIntervalLength, rules.SeedsIntervalLength) = (box, gems, seeds);
        rules.SeedsPercent = 10;
        Profile.Progress = step;
        Profile.AddSeeds(new InfInt(ownSeeds));
        // Gold is worth the base income of the first goods listed for the configured slot.
        var gold = GoodsDataStorage.Instance.GetBySlotNumber(rules.GoldSlotNumber)[0].IncomeBase;
        // Worked out before the gift is opened, with only the named content raised, so a gift that
        // paid two things at once would fail.
        var expected = (
            PuzzleManager.Instance.BoxCount + (content == "box" ? 1 : 0),
            Profile.Gems + (content == "gems" ? rules.Gems : 0),
            new InfInt(ownSeeds + (content == "seeds" ? 50 : 0)),
            Profile.Gold + (content == "gold" ? gold : InfInt.Zero));

        Social.OpenGift(Social.GetAllGifts()[0]);
        Game.Wait(0.5);

        Assert.Equal(expected, (PuzzleManager.Instance.BoxCount, Profile.Gems, Profile.Seeds, Profile.Gold));
        Assert.Contains(
            content switch
            {
                "box" => Localizer.Format("PopupBox", 1),
                "gems" => Localizer.Format("PopupGiftGems", rules.Gems),
                "seeds" => Localizer.Format("PopupGiftSeeds", 50),
                _ => Localizer.Format("PopupGiftGold", gold),
            },
            Game.Texts());
    }

    [Fact]
    public void TheFriendsTabSaysThatItFailedAndTriesAgainNextTime()
    {
        // The error applies during login as well as to the tab, so the window opens with no friend
        // list loaded.
        Network.Replies[FriendsPath] = new SocialReply { Error = "down" };
        LaunchLoggedIn();
        var window = Game.Open<GiftsWindow>();
        Game.Finger.Tap(window.TabsControl.ButtonOf(1));
        Assert.Contains(Localizer.Get("GiftWindowGetInfoFailed"), Game.Texts(window));
        Game.Close(window);

        // Without a scripted reply the neighbourhood answers again. Reopening the window starts on
        // the receive tab, and going back to the friends tab must trigger a new attempt.
        Network.Replies.Clear();
        Game.Open<GiftsWindow>();
        Assert.True(window.ReceiveTab.Active);
        Game.Finger.Tap(window.TabsControl.ButtonOf(1));
        Assert.Contains(Social.GetAllFriends()[0].Name, Game.Texts(window));
    }

    [Fact]
    public void PicturesAreFetchedOnceAndOnlyForRowsInSight()
    {
        // One gift means one row on the receive tab, so exactly one picture may be requested when
        // the window opens.
        Network.Replies[GiftsPath] = Listing(Gift("g"));
        LaunchLoggedIn();
        var plain = SpriteConfig.Instance.odnoklassniki.defaultFriendAvatar;
        Network.Sent.Clear();

        var window = Game.Open<GiftsWindow>();
        // 1500 is the sender of the gift. The friends on the other tab are out of sight, so
        // nothing is asked for them yet.
        Assert.Equal(["GET 1500/picture?width=225&height=225"], Network.Sent);
        Game.Finger.Tap(window.TabsControl.ButtonOf(1));
        Game.Step(3);
        var photos = window.SendTab.List.Rows.Select(row => row.Avatar.Photo.Sprite).ToList();
        Assert.DoesNotContain(plain, photos);
        // Different sprites in the rows show that no picture was given to the wrong friend or
        // shared between them.
        Assert.Distinct(photos);

        Relaunch();
        Network.Sent.Clear();
        var avatar = Game.Open<GiftsWindow>().ReceiveTab.List.Rows[0].Avatar;
        // After the restart the picture is there without any request, so it must come from a local
        // copy.
        Assert.Empty(Network.Sent);
        Assert.NotSame(SpriteConfig.Instance.odnoklassniki.defaultFriendAvatar, avatar.Photo.Sprite);
    }

    [Fact]
    public void APictureWithAnAddressIsDownloadedAndAFailedOneIsTriedAgain()
    {
        using var server = new TestServer();
        // The answers are served in this order: the first attempt gets a 404 and the next one the
        // picture.
        server.Answer("png", "", status: 404);
        server.Answer("png", new Picture(1, 1, [255, 0, 0, 255]).EncodePng());
        // The JSON has three closing braces in a row, so the raw string needs four for its
        // interpolation. The id is that of the sender used by Gift, which ties this address to the
        // row looked at below.
        Network.Replies[FriendsPath] =
            Listing($$$$"""{"id":"1500","picture":{"data":{"url":"{{{{server.Address}}}}/face.png"}}}""");
        Network.Replies[GiftsPath] = Listing(Gift("g"));
        LaunchLoggedIn();
        var plain = SpriteConfig.Instance.odnoklassniki.defaultFriendAvatar;

        var window = Game.Open<GiftsWindow>();
        var photo = window.ReceiveTab.List.Rows[0].Avatar.Photo;
        // The logged 404 proves that the first attempt has finished; checking the sprite earlier
        // would pass without testing anything.
        AwaitServer(() => Game.DebugLog.Any(entry => entry.Message.EndsWith("HTTP 404", StringComparison.Ordinal)));
        Assert.Same(plain, photo.Sprite);

        // Closing and reopening the window is what makes the row ask for its picture again.
        Game.Close(window);
        Game.Open<GiftsWindow>();
        AwaitServer(() => photo.Sprite != plain);
        Assert.NotNull(Helper.GetFriendPhotoLocal("1500", SocialNetworkType.Facebook));
    }

    /// <summary>
    /// The download runs in real time, which game time does not advance. So a frame is run before
    /// each look at the condition, giving the result a chance to reach the game, and the test fails
    /// after 30 seconds.
    /// </summary>
    private void AwaitServer(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Game.Frame(0);
            return condition();
        },
        TimeSpan.FromSeconds(30)));
}

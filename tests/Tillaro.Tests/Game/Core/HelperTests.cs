/*
 * Checks the small helpers for times, enums, JSON numbers, address escaping and the cache of
 * friends' photos. Most are plain input and output, while the photo test writes to the rig's disk
 * and reads back through the same helper.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Farm;
using Tillaro.Game.Social.Network;
using Tillaro.Tests.Engine;

namespace Tillaro.Tests.Game.Core;

public sealed class HelperTests : EngineTest
{
    /// <summary>
    /// 93784 seconds are 26 hours, 3 minutes and 4 seconds. Hours run on past 24 and are not turned
    /// into days.
    /// </summary>
    [Theory]
    [InlineData(5, "00:00:05")]
    [InlineData(93784, "26:03:04")]
    [InlineData(604800, "168:00:00")]
    public void ATimerShowsAllItsHours(int seconds, string text) =>
        Assert.Equal(text, Helper.TimeSpanToHoursMinutesSecondsString(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// The year 1 lies far before 1970, so the saved number is negative and too large for 32 bits.
    /// </summary>
    [Fact]
    public void TheEarliestDateSurvivesASaveFile() =>
        Assert.Equal(DateTime.MinValue, new JsonObject { ["t"] = Helper.ToUnixTimeMs(DateTime.MinValue) }.RequireTime("t"));

    /// <summary>
    /// A name in the wrong case counts as unknown unless case is ignored, and null gives the
    /// default too.
    /// </summary>
    [Theory]
    [InlineData("gems", true, ResourceType.Gems)]
    [InlineData("gems", false, ResourceType.Unknown)]
    [InlineData("2", true, ResourceType.Seeds)]
    [InlineData(null, true, ResourceType.Unknown)]
    public void EnumsAreReadByNameOrNumberWithADefault(string? text, bool ignoreCase, ResourceType expected) =>
        Assert.Equal(expected, Helper.ParseEnum(text, ResourceType.Unknown, ignoreCase));

    [Theory]
    [InlineData("1.5")]
    [InlineData("1e2")]
    [InlineData("\"5\"")]
    [InlineData("true")]
    [InlineData("null")]
    public void AWholeNumberMustBeOne(string value)
    {
        var json = JsonNode.Parse($"{{\"a\": {value}}}")?.AsObject() ?? [];

        Assert.Throws<FormatException>(() => json.GetInt("a"));
        // A missing key gives 0, whereas a key that is present with null is refused above.
        Assert.Equal(0, json.GetInt("missing"));
    }

    /// <summary>
    /// A space becomes %20 and not a plus, and letters outside ASCII are escaped by their UTF-8
    /// bytes.
    /// </summary>
    [Fact]
    public void AnAddressEscapesSpacesAndPlusesApart() =>
        Assert.Equal("a%20b%2B%26%0A%D1%8F", Helper.GetMyEscapeURL("a b+&\nя"));

    [Theory]
    [InlineData("10042")]
    [InlineData("../data/profile")]
    [InlineData("/etc/passwd")]
    [InlineData("..\\..\\x:\0")]
    [InlineData("")]
    public void AnyFriendsPhotoStaysInThePhotoFolderAndOnlyAPictureCounts(string friendId)
    {
        Helper.SaveTextureToLocalCache(new Picture(1, 1, [1, 2, 3, 255]), friendId);
        // Writes out what is still pending, so that the disk can be inspected.
        App.Files.Flush();
        // Whatever the id holds, even nothing, one file results, with a name free of dots and
        // separators before the extension.
        Assert.Matches(@"^photo/[\w~-]+\.png$", Assert.Single(Rig.Disk.Paths));
        Assert.NotNull(Helper.GetFriendPhotoLocal(friendId, SocialNetworkType.Facebook));

        // This replaces the good picture under the same id, and the bytes are no picture, so
        // reading gives null.
        Helper.SavePhotoToLocalCache("<html>Not found</html>"u8.ToArray(), friendId);
        Assert.Null(Helper.GetFriendPhotoLocal(friendId, SocialNetworkType.Facebook));
    }
}

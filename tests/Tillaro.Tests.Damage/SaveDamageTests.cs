using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using static Tillaro.Tests.Damage.SaveDamage;

namespace Tillaro.Tests.Damage;

public sealed class SaveDamageTests
{
    private readonly LivedInFarm _farm = LivedInFarm.Shared;

    public static TheoryData<string> Files => [.. Saves];

    [Theory]
    [MemberData(nameof(Files))]
    public void AnUnreadableFileIsKeptAndTheGameGoesOn(string name)
    {
        Func<byte[], byte[]>[] damages =
            [bytes => bytes[..(bytes.Length / 2)], bytes => bytes[..^1], _ => [], bytes => new byte[bytes.Length]];
        Assert.All(damages, damage =>
        {
            using var game = _farm.Copy();
            var damaged = damage(game.Disk.Read(HeadlessGame.SavePath(name))!);
            game.Disk.Replace(HeadlessGame.SavePath(name), damaged);

            LaunchAndRead(game, name);
            PlayOn(game);

            Assert.Equal([damaged], KeptCopies(game));
        });
    }

    public static TheoryData<string> OwnFiles => [.. OwnPaths];

    [Theory]
    [MemberData(nameof(OwnFiles))]
    public void AFileThatCannotBeReadAtAllIsMovedAsideOnceAndNotReadAgain(string path)
    {
        byte[][] damages =
        [
            Encoding.UTF8.GetBytes(new string('[', 10_000) + new string(']', 10_000)),
            [.. Enumerable.Range(0, (int)OwnFile.LargestSize + 1).Select(i => (byte)(i * 7919 >> 3))],
        ];
        Assert.All(damages, damaged =>
        {
            using var game = _farm.Copy();
            game.Disk.Replace(path, damaged);
            game.Launch().WaitForNeighbourhood();
            var reasons = game.DebugLog.Where(entry => entry.Message.StartsWith($"Cannot read {path}", StringComparison.Ordinal));
            Assert.All(reasons, reason => Assert.InRange(reason.Message.Length, 1, 2 * OwnFile.ExcerptLength));
            Assert.True(game.DebugLog.Sum(entry => entry.Message.Length) < 100_000, "The log holds the file.");
            PlayOn(game);

            game.Quit();
            game.ClearDebugLog();
            game.Launch().WaitForNeighbourhood();
            Assert.DoesNotContain(
                game.DebugLog, entry => entry.Message.StartsWith($"Cannot read {path}", StringComparison.Ordinal));
            Assert.Contains(KeptCopies(game), damaged.SequenceEqual);
        });
    }

    /// <summary>Every saved time at which something happened, which play stamps with the time of the moment.</summary>
    [Theory]
    [InlineData("profile", "cropTimerStart")]
    [InlineData("profile", "videoForGemsWatchTime")]
    [InlineData("loginBonus", "lastLoginBonusTime")]
    [InlineData("daily_quests", "lastUpdateTime")]
    public void AStampFarAheadIsKeptAsDamageAndLocksNothing(string name, string key)
    {
        HashSet<string> untouched;
        using (var before = _farm.Copy())
            untouched = LaunchAndRead(before, name);

        using var game = _farm.Copy();
        var save = game.ReadSave(name);
        save[key] = Helper.ToUnixTimeMs(game.Clock.UtcNow.AddYears(5));
        game.WriteSave(name, save);
        var written = game.Disk.Read(HeadlessGame.SavePath(name))!;

        var held = LaunchAndRead(game, name);
        Assert.DoesNotContain($"$.{key}={save[key]}", held);
        Assert.Empty(untouched.Where(value => !value.StartsWith($"$.{key}=", StringComparison.Ordinal)).Except(held));
        Assert.Contains(KeptCopies(game), written.SequenceEqual);
        PlayOn(game);
        Assert.InRange(
            ProfileManager.Instance.GetTimeToUnclockCrop(), TimeSpan.Zero, GameConfig.Instance.gameplayCrop.GetCropDelayTime());
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void AMissingKeyCostsNothingElseUnlessTheFileIsKept(string name) => DamageEachKey(name, isMissing: true);

    [Theory]
    [MemberData(nameof(Files))]
    public void AKeyOfTheWrongKindCostsNothingUnlessTheFileIsKept(string name) => DamageEachKey(name, isMissing: false);

    /// <summary>Some values are only worked out from others, and a day turns when nothing says that it has already.</summary>
    private static bool FollowsFromMissing(string path, string value) => value.StartsWith(path, StringComparison.Ordinal)
        || Regex.IsMatch(value, "boxCount|nextLevel|hiddenGoods")
        || (path is "$.lastUpdateTime" or "$.lastLoginBonusTime" && Regex.IsMatch(value, "isRefreshed|lastBlock|=Opened"));

    private void DamageEachKey(string name, bool isMissing)
    {
        JsonObject save;
        HashSet<string> whole;
        using (var game = _farm.Copy())
            (save, whole) = (game.ReadSave(name), LaunchAndRead(game, name));

        var paths = Below(save).Select(node => node.GetPath()).DistinctBy(WithoutNumbers).ToList();
        Assert.NotEmpty(paths);
        Assert.All(paths.Where(path => !isMissing || !path.EndsWith(']')), path =>
        {
            var damaged = save.DeepClone().AsObject();
            var node = Below(damaged).First(each => each.GetPath() == path);
            if (isMissing)
                node.Parent!.AsObject().Remove(node.GetPropertyName());
            else
                node.ReplaceWith<JsonNode>(node.GetValueKind() == JsonValueKind.String ? 7 : "seven");

            using var game = _farm.Copy();
            game.WriteSave(name, damaged);
            var written = game.Disk.Read(HeadlessGame.SavePath(name))!;

            var lost = whole.Except(LaunchAndRead(game, name))
                .Where(value => !isMissing || !FollowsFromMissing(path, value)).ToList();
            PlayOn(game);

            if (!KeptCopies(game).Exists(written.SequenceEqual))
                Assert.Empty(lost);
        });
    }
}

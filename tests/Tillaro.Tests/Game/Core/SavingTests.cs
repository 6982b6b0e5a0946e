/*
 * Checks how save files are scrambled, when they are written, and what happens to files that are
 * damaged or cannot be opened. A change marks the profile, a later frame writes it, and forced
 * writes go out at once even under the lock. A file that cannot be read is first kept as a
 * ".json.damaged-" copy, and only then may a new save replace it. The tests watch the game's
 * in-memory disk through `KeptCopies` and `SavedGems`, not the state of the running game.
 */
using System.Text;
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;

namespace Tillaro.Tests.Game.Core;

public sealed class SavingTests : IDisposable
{
    private const string ProfilePath = "data/profile.json";

    private readonly HeadlessGame _game = new();

    private static ProfileManager Profile => ProfileManager.Instance;

    /// <summary>
    /// Evaluated on each use, so it shows the disk as it is at the moment of the check. Comparing
    /// the whole list also catches a second copy.
    /// </summary>
    private IEnumerable<string?> KeptCopies => _game.Disk.Paths
        .Where(path => path.Contains(".json.damaged-", StringComparison.Ordinal))
        .Select(_game.Disk.ReadText);

    /// <summary>
    /// Taken from the file, so it shows what was really written and not what the profile holds in
    /// memory.
    /// </summary>
    private int SavedGems => _game.ReadSave("profile").RequireInt("gems");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ScramblingRepeatsTheKeyOverUtf16Units()
    {
        _game.Boot();
        GameConfig.Instance.EncryptingKey = "ab";
        var scrambler = EncryptingManager.Instance;
        // Each UTF-16 unit is combined by XOR with the key, which repeats as a, b, a, b. 'a' with
        // 'a' gives 0, 'a' with 'b' gives 3, 'c' with 'a' gives 2, and U+0436 with 'b' gives
        // U+0454. Working on bytes would give another result for the last one.
        Assert.Equal("\0\u0003\u0002\u0454", scrambler.Encrypt("aac\u0436"));
        Assert.Null(scrambler.Encrypt(""));

        var file = new SaveFile("note");
        SaveFile.IsWritingSuspended = false;
        // The acorn text holds two-byte letters and a surrogate pair, so the round trip shows that
        // units above the Latin range survive.
        file.Write(new JsonObject { ["name"] = "Жёлудь 🌰" });
        Assert.True(file.Read(json => Assert.Equal("Жёлудь 🌰", json.RequireString("name"))));
    }

    [Fact]
    public void ChangesOfOneFrameAreWrittenOnceAndScrambled()
    {
        // The wait lets the writes of the launch go out first, so that the counter sees only those
        // caused by the two changes.
        _game.Launch().Wait(1);
        var writes = 0;
        _game.Disk.Replaced += path => writes += path == ProfilePath ? 1 : 0;
        Profile.Gems = 41;
        Profile.Gems = 42;
        _game.Wait(1);

        Assert.Equal((1, 42), (writes, SavedGems));
        Assert.DoesNotContain("gems", _game.Disk.ReadText(ProfilePath));
    }

    [Fact]
    public void TheLockHoldsBackAllButForcedWrites()
    {
        _game.Launch();
        UserData.Instance.Lock = true;
        Profile.Gems = 1001;
        // An unforced dump must respect the lock too, so the new gems stay in memory.
        UserData.Instance.DumpManagers(force: false);
        _game.Wait(1);
        Assert.NotEqual(1001, SavedGems);

        // Buying a slot forces a write. It takes the whole profile along, including the 1001 gems
        // held back so far, and leaves nothing waiting.
        Profile.MarkSlotBought();
        Assert.False(Profile.SaveFile.IsWaiting);
        Assert.Equal(1001, SavedGems);

        // The change made under the lock is not lost: it waits and goes out in the first frame
        // after the lock is lifted.
        Profile.Gems = 1002;
        _game.Step();
        UserData.Instance.Lock = false;
        _game.Step();
        Assert.Equal(1002, SavedGems);
    }

    /// <summary>
    /// In the first four rows nothing can be used, and a repeated key spoils the whole file, so
    /// neither 5 nor 6 is taken. In the last two the gold of 77 is kept although other keys are
    /// missing or wrong. The relaunch shows that the first run left a sound file, since a second
    /// copy would fail the test.
    /// </summary>
    [Theory]
    [InlineData("", "0")]
    [InlineData("\u0001 not a save", "0")]
    [InlineData("[1]", "0")]
    [InlineData("""{"gold":{"value":"5"},"gold":{"value":"6"}}""", "0")]
    [InlineData("""{"gold":{"value":"77"},"goldInSession":{"value":"0"},"seeds":{"value":"0"}}""", "77")]
    [InlineData("""{"gold":{"value":"77"},"goldInSession":{"value":"0"},"seeds":{"value":"0"},"exitTime":"noon"}""", "77")]
    public void ADamagedFileIsKeptAndWhatCouldBeReadIsPlayedOn(string text, string gold)
    {
        _game.WriteSave("profile", text);
        _game.Launch().Relaunch();

        Assert.Equal([text], KeptCopies);
        Assert.Equal(gold, Profile.Gold.ToString());
    }

    [Theory]
    [InlineData("slots")]
    [InlineData("puzzles")]
    [InlineData("upgrades")]
    [InlineData("daily_quests")]
    [InlineData("loginBonus")]
    public void TheGameStartsWithAnyOtherFileDamagedAndKeepsIt(string name)
    {
        _game.WriteSave(name, "{ cut sho");
        _game.LaunchPastTutorial().Relaunch();
        Assert.Equal(["{ cut sho"], KeptCopies);
    }

    [Fact]
    public void ADamagedFileThatIsNeverRewrittenIsKeptOnlyOnce()
    {
        _game.WriteSave("note", "{");
        _game.Launch();
        // Nothing writes the note anew, so each of the three reads meets the same damage and
        // returns false, but only one copy may be left.
        for (var i = 0; i < 3; i++, _game.Wait(1))
            Assert.False(new SaveFile("note").Read(_ => { }));

        Assert.Equal(["{"], KeptCopies);
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsNotReplacedBeforeItIsKept()
    {
        // The second game plays on the first one's disk through the wrapper, so `_game` can plant
        // and inspect files past the lock.
        var disk = new LockedDisk(_game.Disk);
        _game.WriteSave("profile", "a month of play");
        using var game = new HeadlessGame { OtherDisk = disk }.Launch();
        // Even an explicit dump must hold back here: the old file has not been read, so writing
        // now would destroy it without a copy.
        Profile.Gems = 55;
        Profile.DumpData();
        game.Wait(5);
        Assert.Equal("a month of play", _game.Disk.ReadText(ProfilePath));

        // Once the file opens, its text proves to be no save. It is kept as a copy first, and then
        // the waiting 55 gems are written.
        disk.IsLocked = false;
        game.Wait(5);
        Assert.Equal(["a month of play"], KeptCopies);
        Assert.Equal(55, SavedGems);
    }

    [Fact]
    public void AWriteToAFullDiskIsTriedAgain()
    {
        _game.Launch().Wait(1);
        _game.Disk.IsFull = true;
        Profile.Gems = 77;
        // The write fails during this wait. It has to stay pending and succeed by itself once
        // there is room.
        _game.Wait(1);
        _game.Disk.IsFull = false;
        _game.Wait(3);
        // Killed and not quit, so the 77 gems must come from the retry and not from a last save on
        // the way out.
        _game.Kill();
        Assert.Equal(77, SavedGems);
    }

    [Fact]
    public void APlainFileWithAByteOrderMarkLoads()
    {
        // Quits before editing, so that the running game cannot write over the change. The file
        // then holds plain JSON after the mark, and must load without being taken for damage.
        _game.Launch().Quit();
        var save = _game.ReadSave("profile");
        save["gems"] = 321;
        _game.Disk.Replace(ProfilePath, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(save.ToText())]);
        _game.Launch();
        Assert.Equal(321, Profile.Gems);
        Assert.Empty(KeptCopies);
    }

    /// <summary>As when another program holds the profile open.</summary>
    private sealed class LockedDisk(IDisk disk) : IDisk
    {
        public bool IsLocked { get; set; } = true;

        /// <summary>
        /// Only reading the profile fails. `Replace` still passes through, so a save that did not
        /// wait for the read would really overwrite the file and be noticed.
        /// </summary>
        public byte[]? Read(string path) => IsLocked && path == ProfilePath ? throw new IOException("In use") : disk.Read(path);

        public void Replace(string path, byte[] bytes) => disk.Replace(path, bytes);

        public void Append(string path, ReadOnlySpan<byte> bytes) => disk.Append(path, bytes);

        public void Delete(string path) => disk.Delete(path);

        public void Move(string path, string newPath) => disk.Move(path, newPath);

        public long? SizeOf(string path) => disk.SizeOf(path);

        public IReadOnlyList<string> List(string folder) => disk.List(folder);

        public long? FreeSpace() => disk.FreeSpace();
    }
}

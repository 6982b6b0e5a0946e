/*
 * Checks the two halves of remembering where the window was: Fit, which moves and shrinks a
 * rectangle until a display holds it, and Write and Read, which keep it in a small file. The file
 * tests go through a LocalDisk on a temporary folder, and some put the file there directly to see
 * what Read refuses.
 */
using Tillaro.Desktop;

namespace Tillaro.Tests.Desktop;

public sealed class WindowPlaceTests : IDisposable
{
    /// <summary>
    /// The second display starts above the first, at y -200, so its lower edge is at 824.
    /// </summary>
    private static readonly ScreenArea[] _displays = [new(0, 0, 1920, 1040), new(1920, -200, 1280, 1024)];

    private readonly TemporaryFolder _folder = new();

    private readonly LocalDisk _saves;

    public WindowPlaceTests() => _saves = new LocalDisk(_folder.Path);

    /// <summary>
    /// This name hides System.IO.File within the class, which is why the calls below are written in
    /// full.
    /// </summary>
    private string File => Path.Combine(_folder.Path, WindowPlace.FileName);

    public void Dispose()
    {
        _saves.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// At x 1800 a window 540 wide has 120 on the first display and 420 on the second, so it goes
    /// to x 1920 and up to 824 - 960 = -136. At 5000, 3000 it touches neither and is centred on the
    /// first: (1920 - 540) / 2 = 690. Too large a window shrinks in proportion, 1000 by 2080 to 500
    /// by 1040, but 400 by 4000 gets a width of 180 where proportion alone would give 104.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 540, 960, 100, 50, 540, 960)]
    [InlineData(2000, -150, 540, 960, 2000, -150, 540, 960)]
    [InlineData(1800, 100, 540, 960, 1920, -136, 540, 960)]
    [InlineData(-300, 900, 540, 960, 0, 80, 540, 960)]
    [InlineData(5000, 3000, 540, 960, 690, 40, 540, 960)]
    [InlineData(200, 0, 1000, 2080, 200, 0, 500, 1040)]
    [InlineData(0, 0, 400, 4000, 0, 0, 180, 1040)]
    [InlineData(1900, 0, 3000, 600, 1920, 0, 1280, 256)]
    public void AWindowIsKeptWhollyOnTheDisplayThatHoldsMostOfIt(
        int x, int y, int width, int height, int fitX, int fitY, int fitWidth, int fitHeight) =>
        Assert.Equal(
            new ScreenArea(fitX, fitY, fitWidth, fitHeight), WindowPlace.Fit(new ScreenArea(x, y, width, height), _displays));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlaceWhereTheWindowClosedIsReadBackAndALinkInItsPlaceIsReplacedNotWrittenThrough(bool isLink)
    {
        var theirs = Path.Combine(_folder.Path, "theirs");
        System.IO.File.WriteAllText(theirs, "theirs");
        if (isLink)
            System.IO.File.CreateSymbolicLink(File, theirs);

        WindowPlace.Write(_saves, new ScreenArea(-20, 30, 600, 900));

        Assert.Equal(new ScreenArea(-20, 30, 600, 900), WindowPlace.Read(_saves));
        // The other file keeps its text and the place is no longer a link, so the write replaced
        // the name itself.
        Assert.Equal(("theirs", null), (System.IO.File.ReadAllText(theirs), new FileInfo(File).LinkTarget));
    }

    [Fact]
    public void AFileFarLargerThanAnyPlaceIsNotRead()
    {
        var place = """{"x": 1, "y": 2, "width": 600, "height": 900}""";
        // The text is a valid place padded with spaces to one over the limit, so only its size can
        // be the reason to refuse it.
        System.IO.File.WriteAllText(File, place.PadRight(WindowPlace.LargestFileSize + 1));

        Assert.Null(WindowPlace.Read(_saves));
    }

    /// <summary>
    /// Null stands for no file at all. The last cases are well-formed JSON, refused for a missing,
    /// mistyped, fractional, too small or too large value.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("""{"x": 1, "y": 2, "width": 600}""")]
    [InlineData("""{"x": 1, "y": 2, "width": 600, "height": "900"}""")]
    [InlineData("""{"x": 1.5, "y": 2, "width": 600, "height": 900}""")]
    [InlineData("""{"x": 1, "y": 2, "width": 600, "height": 90}""")]
    [InlineData("""{"x": 1, "y": 2, "width": 600, "height": 1e12}""")]
    [InlineData("""{"x": 1, "y": {}, "width": 600, "height": 900}""")]
    public void AMissingOrDamagedFileGivesNoPlace(string? text)
    {
        if (text is not null)
            System.IO.File.WriteAllText(File, text);

        Assert.Null(WindowPlace.Read(_saves));
    }
}

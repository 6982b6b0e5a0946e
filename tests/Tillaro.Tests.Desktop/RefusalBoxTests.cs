/*
 * Checks how RefusalBox.Wrap breaks a message into lines of at most LineLength characters. One
 * test holds for any text: nothing is lost and no line is empty or too long. The other pins the
 * exact breaks around a long path.
 */
using Tillaro.Desktop;

namespace Tillaro.Tests.Desktop;

public sealed class RefusalBoxTests
{
    private static readonly string _longFolder =
        "/home/someone/" + string.Concat(Enumerable.Repeat("a-long-name-for-a-folder/", 5)) + "Tillaro";

    [Theory]
    [InlineData("a short reason")]
    [InlineData("the game is already running with the data folder {folder}")]
    [InlineData("cannot write to the data folder {folder}/below: Access to the path is denied.")]
    [InlineData("a word {word} that no line holds")]
    public void EveryCharacterOfARefusalIsOnALineThatTheBoxHasRoomFor(string reason)
    {
        // Attributes take only constants, so the long texts are put in here. The word is over
        // twice the line length and needs at least three lines.
        reason = reason.Replace("{folder}", _longFolder, StringComparison.Ordinal)
            .Replace("{word}", new string('w', 2 * RefusalBox.LineLength + 5), StringComparison.Ordinal);

        var lines = RefusalBox.Wrap(reason).Split('\n');

        Assert.All(lines, line => Assert.InRange(line.Length, 1, RefusalBox.LineLength));
        static string Unspaced(string text) => text.Replace(" ", "", StringComparison.Ordinal);
        // Spaces are left out of the comparison because a break may take the place of one.
        Assert.Equal(Unspaced(reason), Unspaced(string.Concat(lines)));
        Assert.Equal(reason.Length <= RefusalBox.LineLength, lines.Length == 1);
    }

    [Fact]
    public void ALongPathBreaksAfterItsSeparatorsAndTheWordsAroundItStayWhole()
    {
        var lines = RefusalBox.Wrap($"the game is already running with the data folder {_longFolder} now");

        // The path starts a new line although "/home/someone/" would bring the first only to 63
        // characters, and the second has 64.
        Assert.Equal(
            [
                "the game is already running with the data folder",
                "/home/someone/a-long-name-for-a-folder/a-long-name-for-a-folder/",
                "a-long-name-for-a-folder/a-long-name-for-a-folder/",
                "a-long-name-for-a-folder/Tillaro now",
            ],
            lines.Split('\n'));
    }
}

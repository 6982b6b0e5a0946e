using SDL;
using static SDL.SDL3;

namespace Tillaro.Desktop;

/// <summary>
/// Says why the game cannot start to a player who started it from an icon, and so sees no error stream. Where there
/// is no display to show it on, the library says so at once and nothing is shown.
/// </summary>
public static unsafe class RefusalBox
{
    /// <summary>
    /// In characters. The box is as wide as its longest line and cuts what the screen has no room for, and its font
    /// fits about 140 characters on a screen 1280 pixels wide.
    /// </summary>
    public const int LineLength = 72;

    private static readonly char[] _separators = ['/', '\\'];

    public static void Show(string reason)
    {
        try
        {
            GameWindow.ChooseVideoDriver();
            var text = Wrap($"{GameWindow.Title} cannot start: {reason}");
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, text, null);
        }
        catch (DllNotFoundException)
        {
            // Without the library there is no box, and the error stream has said it all.
        }
    }

    /// <summary>
    /// Breaks the text into lines of <see cref="LineLength"/> at most: between words, a word too long for a line after
    /// a folder's separator, and a word with no separator anywhere.
    /// </summary>
    public static string Wrap(string text)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var (piece, isNewWord) in text.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(Pieces))
        {
            var joined = line.Length == 0 ? piece : isNewWord ? $"{line} {piece}" : line + piece;
            if (joined.Length <= LineLength)
            {
                line = joined;
                continue;
            }

            lines.Add(line);
            line = piece;
        }

        return string.Join('\n', [.. lines, line]);
    }

    private static IEnumerable<(string Piece, bool IsNewWord)> Pieces(string word)
    {
        if (word.Length <= LineLength)
        {
            yield return (word, true);
            yield break;
        }

        var isNewWord = true;
        for (var start = 0; start < word.Length;)
        {
            // After the last separator that leaves a piece short enough, or else as much as a line holds.
            var room = Math.Min(LineLength, word.Length - start);
            var separator = word.LastIndexOfAny(_separators, start + room - 1, room);
            var length = separator > start ? separator - start + 1 : room;
            yield return (word.Substring(start, length), isNewWord);
            (start, isNewWord) = (start + length, false);
        }
    }
}

using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tillaro.Desktop;

/// <summary>Where the window was when it closed, kept in a file of its own beside the saves.</summary>
public static class WindowPlace
{
    public const string FileName = "window.json";

    /// <summary>In bytes: some times what the four numbers take. A larger file is not the game's, and is not read.</summary>
    public const int LargestFileSize = 4096;

    /// <summary>Null when there is no file or it cannot be read, so that the window opens as for a new player.</summary>
    /// <param name="saves">The data folder, which keeps this file beside the saves.</param>
    public static ScreenArea? Read(LocalDisk saves)
    {
        try
        {
            return saves.Read(FileName, LargestFileSize) is { } bytes
                && JsonNode.Parse(Encoding.UTF8.GetString(bytes)) is JsonObject saved
                && Side(saved, "width") is { } width && Side(saved, "height") is { } height
                && saved["x"]?.GetValue<int>() is { } x && saved["y"]?.GetValue<int>() is { } y
                ? new ScreenArea(x, y, width, height)
                : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
            or JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    public static void Write(LocalDisk saves, ScreenArea window)
    {
        var saved = new JsonObject { ["x"] = window.X, ["y"] = window.Y, ["width"] = window.Width, ["height"] = window.Height };
        try
        {
            // Aside and renamed: wholly old or wholly new, and a link in its place is replaced.
            saves.Replace(FileName, Encoding.UTF8.GetBytes(saved.ToJsonString()));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The next start opens the window as for a new player, which is no loss worth a word.
        }
    }

    /// <summary>
    /// Moves the window onto the display that holds most of it, or to the middle of the first display when it is on
    /// none, and shrinks it to fit, keeping its shape down to the smallest side a window may have.
    /// </summary>
    /// <param name="displays">Their usable areas, the primary display first.</param>
    public static ScreenArea Fit(ScreenArea window, IReadOnlyList<ScreenArea> displays)
    {
        if (displays.Count == 0)
            return window;

        var display = displays[0];
        foreach (var other in displays)
        {
            if (other.Overlap(window) > display.Overlap(window))
                display = other;
        }

        var shrink = Math.Min(1, Math.Min((double)display.Width / window.Width, (double)display.Height / window.Height));
        var width = Math.Max(WindowSize.SmallestSide, (int)(window.Width * shrink));
        var height = Math.Max(WindowSize.SmallestSide, (int)(window.Height * shrink));
        return display.Overlap(window) == 0
            ? new ScreenArea(display.X + (display.Width - width) / 2, display.Y + (display.Height - height) / 2, width, height)
            : new ScreenArea(
                Inside(window.X, display.X, display.Right - width),
                Inside(window.Y, display.Y, display.Bottom - height),
                width,
                height);
    }


    /// <summary>A window larger than its display keeps its top left corner on it.</summary>
    private static int Inside(int start, int lowest, int highest) => Math.Max(lowest, Math.Min(start, highest));

    private static int? Side(JsonObject saved, string key) =>
        saved[key]?.GetValue<int>() is int side and >= WindowSize.SmallestSide and <= WindowSize.LargestSide ? side : null;
}

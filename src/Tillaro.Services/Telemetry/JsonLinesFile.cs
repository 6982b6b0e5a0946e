using System.Text;
using System.Text.Json.Nodes;

namespace Tillaro.Services.Telemetry;

/// <summary>
/// A file with one JSON object a line. When it is full, its older half makes room; when the disk is short of room,
/// the whole file makes way for the saves.
/// </summary>
internal sealed class JsonLinesFile(string path, int largestSize)
{
    private readonly Lock _appending = new();

    /// <summary>The line is on the disk when this returns, or lost when the disk refuses it.</summary>
    public void Append(JsonObject entry)
    {
        // The writer escapes everything but ASCII, so the length is the size in bytes.
        var line = entry.ToJsonString() + "\n";
        lock (_appending)
        {
            App.Files.Room.MayGiveWay(path);
            if (App.Files.SizeOf(path) + line.Length > largestSize)
                App.Files.Room.TryReplace(path, NewerHalf());

            App.Files.Room.TryAppend(path, line);
        }
    }

    private string NewerHalf()
    {
        // Only damage makes a file grow far past its bound; that one is not worth reading into memory.
        if (App.Files.SizeOf(path) > 2L * largestSize)
            return "";

        try
        {
            var bytes = App.Files.ReadBytes(path).AsSpan();
            var tail = bytes[Math.Max(0, bytes.Length - largestSize / 2)..];
            return Encoding.UTF8.GetString(tail[(tail.IndexOf((byte)'\n') + 1)..]);
        }
        catch (IOException)
        {
            return "";
        }
    }
}

using System.Globalization;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.UI;

/// <summary>A mail to support, ready to send, with the device's facts and the end of the game log.</summary>
public static class SupportMail
{
    /// <summary>Every system hands an address of this length to the mail program; some stop soon after.</summary>
    public const int LongestUrl = 2000;

    /// <summary>Keeps a single stack trace from crowding out all that led to it.</summary>
    private const int LongestLogLine = 240;

    public static string Compose()
    {
        var (build, device) = (BuildConfig.Instance, App.Device);
        var game = GameConfig.Instance.isProVersion ? "Tillaro PRO" : "Tillaro";
        var subject = string.Create(CultureInfo.InvariantCulture, $"{game} - {build.GetPlatformVersion()} - {App.Clock.UtcNow}");
        var facts = $"________\n\nModel: {device.Model}\n\nOS: {device.OperatingSystem}\n\n"
            + $"Version: {device.AppVersion}\n\n________\n\n";
        var url = $"mailto:{build.supportAddress}?subject={Helper.GetMyEscapeURL(subject)}&body={Helper.GetMyEscapeURL(facts)}";
        return url + NewestLogLines(LongestUrl - url.Length);
    }

    private static string NewestLogLines(int room)
    {
        var lines = GameLogManager.GetAllLogs(fromPlugin: false).TrimEnd('=', '\n').Split('\n');
        var kept = new Stack<string>();
        foreach (var line in Enumerable.Reverse(lines))
        {
            var escaped = Helper.GetMyEscapeURL(line[..Math.Min(line.Length, LongestLogLine)] + "\n");
            room -= escaped.Length;
            if (room < 0)
                break;

            kept.Push(escaped);
        }

        return string.Concat(kept);
    }
}

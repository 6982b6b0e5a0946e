/*
 * Converts times, volumes, node positions, curves, URLs and enum names without keeping any state,
 * so the calls need no order. The two Unix time methods share one epoch and undo each other to the
 * millisecond; JsonExtensions stores and reads saved times through them.
 */
using System.Globalization;
using System.Net;

namespace Tillaro.Game.Core;

public static partial class Helper
{
    public const int FourHours = 14400;
    public const int TwentyFourHours = 86400;
    public const int SevenDays = 604800;

    private const float SilenceInDecibels = -80;

    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    /// <summary>
    /// Days are folded into the hours, so a day and two hours reads "26:00:00".
    /// </summary>
    public static string TimeSpanToHoursMinutesSecondsString(TimeSpan time) =>
        string.Create(CultureInfo.InvariantCulture, $"{time.Days * 24 + time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}");

    /// <summary>
    /// The kind of the DateTime is ignored, so a local time must be turned into UTC first.
    /// Fractions of a millisecond are dropped.
    /// </summary>
    public static long ToUnixTimeMs(DateTime timestamp) => (timestamp.Ticks - Epoch.Ticks) / TimeSpan.TicksPerMillisecond;

    public static DateTime FromUnixTimeMs(long timestampMs) => Epoch + TimeSpan.FromMilliseconds(timestampMs);

    /// <summary>Whole days from the second calendar date to the first.</summary>
    public static int CompareDays(DateTime d1, DateTime d2) => (d1.Date - d2.Date).Days;

    /// <summary>
    /// Full volume, 1, gives 0 and 0.5 gives about -6. The logarithm has no finite value at 0,
    /// hence the fixed level for 0 and below.
    /// </summary>
    public static float ConvertLinearToDecibels(float value) => value > 0 ? 20 * MathF.Log10(value) : SilenceInDecibels;

    public static string GetGoodsTemplatePath(string templateName) => $"Prefabs/Goods/{templateName}";

    public static Vector2 GetRectCenterWorldPos(Node node) => node.ToWorld(node.Bounds.Center);

    public static Vector2 GetRectUpCenterWorldPos(Node node) => node.ToWorld(node.Bounds.Center with { Y = node.Bounds.Max.Y });

    /// <summary>
    /// The step must be above 0, or the loop would not end. A step of 0.25 gives five points; 0.3
    /// stops at 0.9, short of the end point.
    /// </summary>
    public static List<Vector2> GetBezierCurvePoints(Vector2 start, Vector2 middle, Vector2 end, float step)
    {
        var points = new List<Vector2>();
        for (var i = 0; i * step <= 1; i++)
        {
            // Multiplying afresh keeps rounding errors from adding up over the steps.
            var t = i * step;
            points.Add(Vector2.Lerp(Vector2.Lerp(start, middle, t), Vector2.Lerp(middle, end, t), t));
        }

        return points;
    }

    /// <summary>
    /// UrlEncode turns a space into + and a real + into %2B, so each + left here stands for a
    /// space.
    /// </summary>
    public static string GetMyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);

    /// <summary>
    /// Digits parse too, so "7" yields that value even if no member has it.
    /// </summary>
    public static T ParseEnum<T>(string? value, T defaultType, bool ignoreCase = true)
        where T : struct, Enum => Enum.TryParse<T>(value, ignoreCase, out var parsed) ? parsed : defaultType;

    public static bool IsAppInstalled(string bundleID)
    {
        try
        {
            // Other platforms answer false without the device being asked.
            return App.Device.Platform == DevicePlatform.Android && App.Device.IsAppInstalled(bundleID);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info("exception" + exception.Message);
            return false;
        }
    }

    /// <summary>Restores the placeholder of a text whose digits were turned into Arabic-Indic ones.</summary>
    public static string FixArabicString(string term, string arabicString) => term == "PopupSpeedUpMacro"
        ? arabicString
        : string.Concat(arabicString.Split('{', '}')).Replace("\u0660", "{0}", StringComparison.Ordinal);
}

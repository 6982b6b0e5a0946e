/*
 * Judges a finished playthrough against fixed pacing targets. Of reads the times and seed counts
 * that a Diary has gathered and turns each into a Milestone holding the measured value, the target
 * as text and the verdict. Timed and Text do the comparing and wording for the durations, and
 * ToString lays out one aligned report row.
 */
namespace Tillaro.Workbench.Pace;

internal sealed record Milestone(string Name, string Measured, string Target, bool IsMet)
{
    public override string ToString() => $"{(IsMet ? "met   " : "MISSED")} {Name,-44} {Measured,10}  ({Target})";
}

/// <summary>The pace that the tables are tuned for.</summary>
internal static class Milestones
{
    public const int LastDay = 30;

    public static IReadOnlyList<Milestone> Of(Diary diary)
    {
        var (firstSeeds, wait) = (diary.FirstSeeds, diary.LongestWait);
        // Days is indexed from zero, so 29 is day 30 and 6 is day 7; the diary must already hold
        // thirty days.
        var growth = diary.Days[LastDay - 1].Seeds / diary.Days[6].Seeds;
        return
        [
            Timed("first gold after planting", diary.FirstGold - diary.FirstPlanting, TimeSpan.Zero, TimeSpan.FromSeconds(3)),
            Timed("1,000 gold in hand", diary.FirstThousand, TimeSpan.FromMinutes(1.5), TimeSpan.FromMinutes(5)),
            Timed("first crop", diary.FirstCrop, TimeSpan.FromMinutes(5), TimeSpan.FromMinutes(15)),
            new("seeds of the first crop", $"{firstSeeds:0}", "at least 10", firstSeeds >= 10),
            Timed("seventh slot", diary.FirstBought(6), TimeSpan.FromMinutes(15), TimeSpan.FromMinutes(60)),
            Timed("ninth slot", diary.FirstBought(8), TimeSpan.FromHours(4), TimeSpan.FromDays(3)),
            new("nothing affordable, longest in first 30 min", Text(wait), "under 60 s", wait.TotalSeconds < 60),
            new("seeds of day 30 over those of day 7", $"{growth:0.0} x", "at least 10 x", growth >= 10),
        ];
    }

    /// <summary>
    /// Arms are tried from the smallest unit up, limits included: 60 s stays "60 s", 90 s becomes
    /// "1.5 min", and 4 hours passes the 120-minute limit to give "4 h".
    /// </summary>
    public static string Text(TimeSpan? time) => time switch
    {
        null => "never",
        { TotalSeconds: <= 60 and var seconds } => $"{seconds:0.#} s",
        { TotalMinutes: <= 120 and var minutes } => $"{minutes:0.#} min",
        { TotalHours: <= 48 and var hours } => $"{hours:0.#} h",
        { TotalDays: var days } => $"{days:0.#} days",
    };

    private static Milestone Timed(string name, TimeSpan? time, TimeSpan earliest, TimeSpan latest) => new(
        name,
        Text(time),
        earliest == TimeSpan.Zero ? $"within {Text(latest)}" : $"{Text(earliest)} to {Text(latest)}",
        time >= earliest && time <= latest);
}

/*
 * Runs the pace command: simulates a month of play, prints a row per day, then the tallies and
 * milestones. Run shares one game and one diary with the farmer that plays, and Milestones.Of
 * reads that diary once the last day is closed. The verdict becomes the exit code, 0 only when
 * every milestone is met.
 */
using System.CommandLine;
using Tillaro.Game;

namespace Tillaro.Workbench.Pace;

internal static class PaceCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides dice and whims", DefaultValueFactory = _ => 1 };
        var edition = new Option<string>("--edition") { Description = "What to play", DefaultValueFactory = _ => "default" };
        edition.AcceptOnlyFromAmong("default", "pro", "free-pro");
        var command = new Command("pace", "Plays a month in simulated time and holds its milestones against their targets.")
        {
            seed,
            edition,
        };
        command.SetAction(result => Run(result.GetValue(seed), result.GetRequiredValue(edition)) ? 0 : 1);
        return command;
    }

    private static bool Run(int seed, string edition)
    {
        // Dropping the hyphen lets "free-pro" parse as an enum name, "freepro" with case ignored.
        var options = new GameOptions { Edition = Enum.Parse<Edition>(edition.Replace("-", ""), ignoreCase: true) };
        using var game = new HeadlessGame { Seed = seed, Options = options }.Launch();
        var diary = new Diary(game);
        var farmer = new Farmer(game, diary, new Random(seed));

        Console.WriteLine($"Seed {seed}, {edition} edition\n");
        Console.WriteLine(DayEntry.Heading);
        for (var day = 1; day <= Milestones.LastDay; day++)
        {
            // Play comes before CloseDay, so each printed row covers the day just played.
            farmer.PlayDay();
            Console.WriteLine(diary.CloseDay());
        }

        Console.WriteLine();
        foreach (var line in diary.Tallies())
            Console.WriteLine(line);

        Console.WriteLine();
        var milestones = Milestones.Of(diary);
        foreach (var milestone in milestones)
            Console.WriteLine(milestone);

        return milestones.All(milestone => milestone.IsMet);
    }
}

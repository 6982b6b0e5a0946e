/*
 * Plays random rounds of the game in several processes and reports failures and coverage. The
 * command starts its own program again as hidden workers, each with its own stretch of seeds, and
 * a worker plays its rounds in turn. Workers report through standard output in whole lines:
 * failures as they happen, and at the end one prefixed line listing what was reached. The parent
 * merges those lists into one set and holds it against the windows, overlays, modes and tutorial
 * steps that the game defines.
 */
using System.CommandLine;
using System.Diagnostics;
using Tillaro.Game;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Workbench.Endurance;

internal static class MonkeyCommand
{
    private const string ReachedPrefix = "reached: ";

    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = $"The first round's seed. Each further round of {Monkey.ActionsInRound} actions takes the next number",
            DefaultValueFactory = _ => Random.Shared.Next(1_000_000_000),
        };
        var actions = new Option<int>("--actions") { DefaultValueFactory = _ => 1_000_000 };
        var jobs = new Option<int>("--jobs")
        {
            Description = "Processes to share the rounds among",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
        };
        var isWorker = new Option<bool>("--worker") { Hidden = true };
        var command = new Command("monkey", "Plays at random and reports crashes, dead ends and rewards paid twice.")
        {
            seed, actions, jobs, isWorker,
        };
        // The hidden option picks the role. The number of jobs is raised to at least one, since
        // Run divides by it.
        command.SetAction(result => result.GetValue(isWorker)
            ? Work(result.GetValue(seed), result.GetValue(actions))
            : Run(result.GetValue(seed), result.GetValue(actions), Math.Max(1, result.GetValue(jobs))));
        return command;
    }

    private static int Run(int seed, int actions, int jobs)
    {
        Console.WriteLine($"seed {seed}, {actions} actions");
        var watch = Stopwatch.StartNew();
        var reached = new HashSet<string>();
        // Rounded up to whole rounds, so the last worker may get less. If a round had 1000
        // actions, 1,000,000 over 3 jobs would make 334 rounds each: two shares of 334,000 and one
        // of 332,000. First seeds lie the same number apart, so the seeds of a run do not depend
        // on the number of jobs.
        var roundsEach = (int)Math.Ceiling((double)actions / Monkey.ActionsInRound / jobs);
        var share = roundsEach * Monkey.ActionsInRound;

        // The game lives in statics, so a process holds only one.
        var workers = Enumerable.Range(0, jobs).Where(job => job * share < actions)
            .Select(job => RunWorker(seed + job * roundsEach, Math.Min(share, actions - job * share), reached));
        // Waits for the workers to end, which is why the set can be read below without a lock.
        var hasPassed = Task.WhenAll(workers).Result.All(exitCode => exitCode == 0);

        // Found by reflection, so a new window or overlay joins the report by itself.
        var screens = typeof(TillaroGame).Assembly.GetTypes().Where(type => !type.IsAbstract).ToList();
        ReportReach("windows", screens.Where(typeof(BaseWindow).IsAssignableFrom).Select(type => type.Name), reached);
        ReportReach("overlays", screens.Where(typeof(Overlay).IsAssignableFrom).Select(type => type.Name), reached);
        ReportReach("modes", Enum.GetNames<GameMode>(), reached);
        ReportReach("tutorial stages", Enum.GetNames<TutorialStep>(), reached);
        Console.WriteLine($"{(hasPassed ? "Passed" : "FAILED")}: seed {seed}, {watch.Elapsed.TotalSeconds:0} s");
        return hasPassed ? 0 : 1;
    }

    private static async Task<int> RunWorker(int seed, int actions, HashSet<string> reached)
    {
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "Tillaro.Workbench"),
            ["monkey", "--worker", "--seed", $"{seed}", "--actions", $"{actions}"])
        {
            RedirectStandardOutput = true,
        };
        using var worker = Process.Start(start) ?? throw new InvalidOperationException("Cannot start a worker.");
        while (await worker.StandardOutput.ReadLineAsync() is { } line)
        {
            // Guards the console as well as the set, so that a report of several lines comes out
            // in one piece.
            lock (reached)
            {
                if (line.StartsWith(ReachedPrefix, StringComparison.Ordinal))
                    reached.UnionWith(line[ReachedPrefix.Length..].Split(' '));
                else
                    Console.WriteLine(line.Replace('\t', '\n'));
            }
        }

        await worker.WaitForExitAsync();
        return worker.ExitCode;
    }

    private static int Work(int seed, int actions)
    {
        var reached = new HashSet<string>();
        var exitCode = 0;
        for (; actions > 0; actions -= Monkey.ActionsInRound)
        {
            try
            {
                // The seed moves on even when the round fails, so the next round is a new one. An
                // exception of another type would end the worker before it prints what it reached.
                Monkey.PlayRound(seed++, Math.Min(actions, Monkey.ActionsInRound), reached);
            }
            catch (MonkeyException failure)
            {
                // As one line, so that the reports of two workers do not mix.
                Console.WriteLine(failure.Message.ReplaceLineEndings("\t") + "\t");
                exitCode = 1;
            }
        }

        // The parent splits this list at spaces, so no name may contain one.
        Console.WriteLine(ReachedPrefix + string.Join(' ', reached));
        return exitCode;
    }

    private static void ReportReach(string kind, IEnumerable<string> names, HashSet<string> reached)
    {
        // Sorted before grouping, which keeps the order. A lookup gives an empty sequence for a
        // missing key, so neither side needs a check before it is read.
        var isReached = names.Order(StringComparer.Ordinal).ToLookup(reached.Contains);
        Console.WriteLine($"{kind} reached: {string.Join(", ", isReached[true])}");
        if (isReached[false].Any())
            Console.WriteLine($"{kind} not reached: {string.Join(", ", isReached[false])}");
    }
}

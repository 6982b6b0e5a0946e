/*
 * Runs kill trials one after another on a virtual screen until enough of them have struck inside a
 * write, then sums up the play lost. The half-written file in a trial's outcome decides whether it
 * counts towards the target. The exit code is the verdict.
 */
using System.CommandLine;
using Tillaro.Workbench.Bench;

namespace Tillaro.Workbench.Endurance;

internal static class KillTestCommand
{
    private static readonly TimeSpan _allowedLoss = TimeSpan.FromSeconds(1);

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 200 };
        var command = new Command("kill-test", "Kills the game while it saves, and checks the files. Needs Xvfb and xdotool.")
        {
            kills,
        };
        command.SetAction(result => Run(result.GetValue(kills)));
        return command;
    }

    private static int Run(int kills)
    {
        using var screen = new VirtualScreen();
        var outcomes = new List<KillOutcome>();
        // Recounted on each call, so the loop condition sees the trial just added. The loop gives
        // up after ten trials per kill asked for, 2000 for the default 200.
        int InsideWrite() => outcomes.Count(outcome => outcome.HalfWritten is not null);

        // A kill that comes a moment too late is checked like any other, but does not count.
        while (InsideWrite() < kills && outcomes.Count < 10 * kills)
        {
            using var trial = new KillTrial();
            var outcome = trial.Run();
            outcomes.Add(outcome);
            Console.WriteLine($"{outcomes.Count}: {outcome.Collections} collections, {outcome.Loss.TotalMilliseconds:0} ms lost, "
                + $"{outcome.Problem ?? "all files readable"}, half written: {outcome.HalfWritten ?? "none"}");
        }

        var failures = outcomes.Count(outcome => outcome.Problem is not null || outcome.Loss > _allowedLoss);
        var losses = outcomes.ConvertAll(outcome => outcome.Loss.TotalMilliseconds);
        Console.WriteLine($"{outcomes.Count} kills, {InsideWrite()} of them inside a write; "
            + $"play lost: median {losses.Median():0} ms, at most {losses.Max():0} ms; {failures} failures");
        // Falling short of the target fails the test too, even when no trial found a problem.
        return failures == 0 && InsideWrite() == kills ? 0 : 1;
    }
}

/*
 * Defines the bench command, whose action runs the frame, long-run and process measurements into
 * one shared report and returns 0 only if all targets were met.
 */
using System.CommandLine;

namespace Tillaro.Workbench.Bench;

internal static class BenchCommand
{
    public static Command Create()
    {
        var executable = new Option<string>("--executable")
        {
            Description = "A published game to measure [default: the native build, published for the purpose]",
        };
        var command = new Command("bench", "Measures speed and memory against their targets. Needs Linux, Xvfb and xdotool.");
        command.Add(executable);
        command.SetAction(result =>
        {
            // Publishing runs only without a given path, and before any measurement, so a failed
            // build ends the command early.
            var game = result.GetValue(executable) ?? NativeBuild.Publish();
            var report = new Report();

            FrameBench.MeasureWindows(report);
            FrameBench.MeasureFullFarm(report);
            LongRunBench.MeasureCatchUp(report);
            LongRunBench.MeasureHeap(report);
            ProcessBench.Measure(report, game);
            return report.AllMet ? 0 : 1;
        });
        return command;
    }
}

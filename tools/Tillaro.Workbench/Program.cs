/*
 * Picks what the workbench runs. Two switches, each matched only as the sole argument, return
 * before any command is built; everything else is parsed by the root command, whose result is the
 * exit code.
 */
using System.CommandLine;
using Tillaro.Workbench.Bench;
using Tillaro.Workbench.Endurance;
using Tillaro.Workbench.Gallery;
using Tillaro.Workbench.Pace;

// The benchmark's yardstick must not pay for parsing a command line.
if (args is [BareWindow.Argument])
    return BareWindow.Run();

if (args is [FrameBench.OpeningsArgument])
    return FrameBench.PrintFirstOpenings();

var root = new RootCommand("Tools for looking at Tillaro and measuring it.")
{
    GalleryCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    KillTestCommand.Create(),
    PaceCommand.Create(),
};
return root.Parse(args).Invoke();

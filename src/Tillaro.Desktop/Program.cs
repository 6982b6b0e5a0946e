using Tillaro.Game;

namespace Tillaro.Desktop;

internal static class Program
{
    /// <summary>As for an input or output error: the player's latest changes are not on the disk.</summary>
    public const int UnsavedExitCode = 74;

    /// <summary>As for bad input data: the loading stopped at a file of the content.</summary>
    private const int LoadingFailedExitCode = 65;

    private static int Main(string[] arguments)
    {
        // Before anything opens a file, and before the console that forgets the handlers of its signals is borrowed.
        StandardStreams.FillClosed();
        Terminal.Attach();

        // From here on, a quit asked for while the game starts is one as soon as there is a farm to save.
        using var quitSignals = new QuitSignals();
        try
        {
            return CommandLine.Run(arguments, options => Play(options, quitSignals));
        }
        catch (StartupException exception)
        {
            // Whoever typed the command has read the line; a box would keep the terminal, or a script, waiting.
            DesktopDevice.Complain(exception.Message);

            // With nothing to save, a quit signal ends the process at once, box or not.
            quitSignals.Dispose();
            if (!Terminal.IsReading)
                RefusalBox.Show(exception.Message);

            return 1;
        }
    }

    private static int Play(LaunchOptions options, QuitSignals quitSignals)
    {
        using var content = ContentCheck.Require(options.ContentFolder);

        using var dataFolder = DataFolder.Claim(options.DataFolder);
        Housekeeping.CompileAhead(options.DataFolder);
        using var disk = new LocalDisk(options.DataFolder);
        disk.ClearUnfinishedWrites(TillaroGame.OwnFolders);
        var workers = new ThreadPoolWorkers();
        workers.Run(StageRenderer.WarmUp);
        workers.Run(TillaroGame.WarmUp);

        using var window = new GameWindow(options.WindowSize, disk);
        var device = new DesktopDevice { IsDevelopment = options.IsDevelopment };
        var runtime = TillaroGame.CreateRuntime(
            new Host
            {
                Clock = new SystemClock(),
                Device = device,
                Disk = disk,
                Content = content,
                Dice = new Dice(new Random()),
                CosmeticDice = new Dice(new Random()),
                Workers = workers,
            },
            window.PixelSize);
        runtime.Files.Room.MayGiveWay(Housekeeping.CacheFileName);

        TillaroGame.Start(new GameOptions { Edition = options.Edition, Telemetry = CrashHandler.Install() });
        using var speaker = new Speaker(runtime.Mixer);
        using var loop = new GameLoop(runtime, window, quitSignals);
        return !loop.Run() ? UnsavedExitCode : device.HasReportedFailure ? LoadingFailedExitCode : 0;
    }
}

using System.Diagnostics;

namespace Tillaro.Harness;

/// <summary>The real executable, started from the folder of the running program.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(60);

    private readonly string _logFolder;
    private readonly DateTime _startTime = DateTime.UtcNow;
    private readonly Task<string> _errors;
    private readonly Task<string> _output;

    /// <param name="videoDriver">Null for the real display.</param>
    /// <param name="closedStreams">
    /// The shell's redirections that close standard streams before the game starts, as a launcher may: "&lt;&amp;- 2&gt;&amp;-".
    /// </param>
    public GameProcess(
        string dataFolder,
        string[]? arguments = null,
        string? videoDriver = "dummy",
        string? executable = null,
        string? closedStreams = null)
    {
        executable ??= Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "tillaro.exe" : "tillaro");
        string[] gameArguments = ["--data-dir", dataFolder, .. arguments ?? []];
        var start = closedStreams is null
            ? new ProcessStartInfo(executable, gameArguments)
            : new ProcessStartInfo("/bin/sh", ["-c", $"exec \"$0\" \"$@\" {closedStreams}", executable, .. gameArguments]);
        start.RedirectStandardError = true;
        start.RedirectStandardOutput = true;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (videoDriver is not null)
            start.Environment["SDL_VIDEO_DRIVER"] = videoDriver;

        _logFolder = Path.Combine(dataFolder, "ourLogs");
        Process = Process.Start(start) ?? throw new InvalidOperationException($"Cannot start {executable}.");
        _errors = Process.StandardError.ReadToEndAsync();
        _output = Process.StandardOutput.ReadToEndAsync();
    }

    public Process Process { get; }

    /// <summary>What it wrote to the error stream; waits for its end.</summary>
    public string[] ErrorLines => _errors.Result.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>What it wrote to the output stream; waits for its end.</summary>
    public string Output => _output.Result;

    /// <summary>The game's log of this start, as far as it has been written.</summary>
    public string Log => NewestLog();

    public void WaitForFarm() => WaitForLogLine("Main is on the screen");

    public void WaitForLogLine(string text)
    {
        while (!NewestLog().Contains(text, StringComparison.Ordinal))
        {
            if (Process.WaitForExit(5))
                throw new InvalidOperationException($"The game ended before it logged \"{text}\": {_errors.Result}");

            if (DateTime.UtcNow - _startTime > _patience)
                throw new TimeoutException($"The game never logged \"{text}\".");
        }
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {Process.Id}"]);
        kill.WaitForExit();
    }

    public int WaitForExit() =>
        Process.WaitForExit(_patience) ? Process.ExitCode : throw new TimeoutException("The game did not end.");

    public void Kill()
    {
        Process.Kill();
        Process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        Process.Dispose();
    }

    private string NewestLog()
    {
        try
        {
            var log = new DirectoryInfo(_logFolder).GetFiles().MaxBy(file => file.Name);
            if (log is null || log.LastWriteTimeUtc < _startTime)
                return "";

            using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }
}

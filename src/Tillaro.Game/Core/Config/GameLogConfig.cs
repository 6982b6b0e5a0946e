/*
 * Holds the log settings, read from config/GameLogConfig.json on first use. A logsCount below 1
 * stops the load, because the count includes the file of the current start.
 */
namespace Tillaro.Game.Core.Config;

public sealed class GameLogConfig : ConfigRecord<GameLogConfig>
{
    /// <summary>Files kept per folder, this start's included.</summary>
    public required int logsCount { get; init; }

    public required string fileName { get; init; }

    public bool logTime { get; init; }

    public bool useAbsolutePath { get; init; }

    public string absolutePath { get; set; } = "";

    protected override void OnLoaded()
    {
        if (logsCount < 1)
            throw new FormatException("logsCount must be at least 1");
    }
}

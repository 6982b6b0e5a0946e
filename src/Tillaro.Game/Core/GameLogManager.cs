using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.Core;

/// <summary>The log that a support mail carries: one file per start, in parts if it grows long, one line per event.</summary>
public sealed class GameLogManager : Singleton<GameLogManager>
{
    private const int SeparatorLength = 80;
    private const int MostRepeatsOfFault = 20;
    private const string DebugPattern = "debug-*.txt";

    private readonly DebugLogFile _fileDebug = new();
    private readonly ConcurrentDictionary<string, int> _faultsByPlace = new();
    private SessionLog? _log;

    public static void Log(string logMessage) => Instance.Write(logMessage);

    public static void Log(string objectName, string logMessage)
    {
        Instance._fileDebug.Write(new LogEntry(LogCategory.Log, logMessage, " "));
        Instance.Append($"[{objectName}] : {logMessage}");
    }

    /// <summary>Every file of one of the two log folders, oldest first.</summary>
    public static string GetAllLogs(bool fromPlugin)
    {
        var files = App.Files.List(fromPlugin ? Helper.GetPluginLogsSavesPath() : Helper.GetOurLogsSavesPath());
        var all = new StringBuilder();
        foreach (var file in files.SkipLast(fromPlugin ? 1 : 0))
            all.Append(TextOrReason(file)).Append('\n').Append('=', SeparatorLength).Append('\n');

        return all.ToString();
    }

    /// <summary>Opens this start's file. After a restart of the game the same file goes on.</summary>
    /// <exception cref="ContentException">The log's configuration cannot be read.</exception>
    public void Init()
    {
        if (_log is null)
        {
            var config = GameLogConfig.Instance;
            var (ours, plugins) = (Helper.GetOurLogsSavesPath(), Helper.GetPluginLogsSavesPath());
            var ourPattern = $"{config.fileName}-*.txt";
            SessionLog.Rotate(plugins, DebugPattern, config.logsCount);
            SessionLog.Rotate(ours, ourPattern, config.logsCount);

            // A second start within the same second must not take over the first one's log.
            var startTime = App.Clock.UtcNow.ToString("yyyy.MM.dd.HH.mm.ss", CultureInfo.InvariantCulture);
            var name = startTime;
            for (var start = 2; IsTaken(name, ours, ourPattern) || IsTaken(name, plugins, DebugPattern); start++)
                name = $"{startTime}-{start}";

            _fileDebug.File = new SessionLog(plugins, DebugPattern, name, config.logsCount);
            _log = new SessionLog(ours, ourPattern, name, config.logsCount);

            App.Files.Room.MayGiveWay(ours, ourPattern);
            App.Files.Room.MayGiveWay(plugins, DebugPattern);
        }

        Write("GameLogManager inited");
    }

    protected override void OnEnable() => Engine.Log.Written += HandleLog;

    protected override void OnDisable() => Engine.Log.Written -= HandleLog;

    private static bool IsTaken(string name, string folder, string namePattern) =>
        App.Files.Exists(SessionLog.PathOf(name, folder, namePattern));

    private static string? TextOrReason(string file)
    {
        try
        {
            return App.Files.ReadText(file);
        }
        catch (IOException exception)
        {
            return exception.Message;
        }
    }

    private void HandleLog(LogEntry entry)
    {
        if (entry.Category == LogCategory.Exception)
        {
            // A fault in an update comes back every frame, and would fill the disk that the saves need.
            if (_faultsByPlace.AddOrUpdate(entry.StackTrace, 1, (_, count) => count + 1) > MostRepeatsOfFault)
                return;

            TillaroGame.Options.Telemetry.ReportCrash(entry.Message, entry.StackTrace, isFatal: false);
        }

        _fileDebug.Write(entry);
        Write(new JsonObject
        {
            ["logType"] = entry.Category.ToString(),
            ["message"] = entry.Message,
            ["stackTrace"] = entry.StackTrace,
        }.ToText());
    }

    private void Write(string message)
    {
        TillaroGame.Options.Telemetry.LogLine(message);
        _fileDebug.Write(new LogEntry(LogCategory.Log, message, " "));
        Append(message);
    }

    private void Append(string message) =>
        _log?.Append(string.Create(CultureInfo.InvariantCulture, $"{App.Clock.UtcNow} : {message}\n"));
}

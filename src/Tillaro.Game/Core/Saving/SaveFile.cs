using System.Globalization;
using System.Text.Json.Nodes;
using Tillaro.Game.Core.Loading;

namespace Tillaro.Game.Core;

/// <summary>One scrambled save file. A file that cannot be read in full is kept beside it before it is replaced.</summary>
public sealed class SaveFile(string baseName)
{
    /// <summary>
    /// Set from the start of a loading until it has succeeded. In between the state is half built, or built from
    /// bad content, and must not replace what the player has.
    /// </summary>
    public static bool IsWritingSuspended { get; set; }

    public string Path { get; } = $"{Helper.GetGameSavesPath()}/{baseName}.json";

    /// <summary>True while the latest write has not reached the disk.</summary>
    public bool IsWaiting => App.Files.IsWaiting(Path);

    private string CopyPrefix => Path + ".damaged-";

    /// <summary>Hands the file's object to a reader, which may simply throw at anything that is missing or wrong.</summary>
    /// <returns>False when there is no file, or the reader did not get through it.</returns>
    public bool Read(Action<JsonObject> read)
    {
        try
        {
            if (App.Files.ReadText(Path) is not { } text)
                return false;

            read(DownloadController.Deserialize<JsonObject>(text) ?? throw new FormatException("the file holds no object"));
            return true;
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            ReportDamage(exception);
            return false;
        }
    }

    /// <summary>For a reader that skips a bad piece of the file and goes on with the rest.</summary>
    public void ReportDamage(Exception reason)
    {
        Log.Error($"Cannot read {Path}: {reason.GetType().Name}: {reason.Message}");
        var time = App.Clock.UtcNow.ToString("yyyyMMdd'T'HHmmss.fff'Z'", CultureInfo.InvariantCulture);
        if (!IsKeptAlready())
            App.Files.KeepCopy(Path, CopyPrefix + time);
    }

    /// <summary>Reaches the disk within a moment, off the main thread.</summary>
    public void Write(JsonObject state)
    {
        if (!IsWritingSuspended)
            App.Files.Write(Path, EncryptingManager.Instance.Encrypt(state));
    }

    /// <summary>Returns when the disk has answered. If it refused, <see cref="IsWaiting"/> stays true.</summary>
    public void WriteAtOnce(JsonObject state)
    {
        if (!IsWritingSuspended)
            App.Files.WriteAtOnce(Path, EncryptingManager.Instance.Encrypt(state));
    }

    /// <summary>A file that is seldom written would otherwise be copied again at every start.</summary>
    private bool IsKeptAlready()
    {
        try
        {
            var bytes = App.Files.ReadBytes(Path);
            return App.Files.List(Helper.GetGameSavesPath()).Any(file =>
                file.StartsWith(CopyPrefix, StringComparison.Ordinal) && App.Files.ReadBytes(file).SequenceEqual(bytes));
        }
        catch (IOException)
        {
            return false;
        }
    }
}

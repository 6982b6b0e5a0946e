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

    private readonly OwnFile _file = new($"{Helper.GetGameSavesPath()}/{baseName}.json", App.Files, App.Clock);

    public string Path => _file.Path;

    /// <summary>True while the latest write has not reached the disk.</summary>
    public bool IsWaiting => App.Files.IsWaiting(Path);

    /// <summary>Hands the file's object to a reader, which may simply throw at anything that is missing or wrong.</summary>
    /// <returns>False when there is no file, or the reader did not get through it.</returns>
    public bool Read(Action<JsonObject> read)
    {
        using var reading = BeginReading();
        try
        {
            if (_file.ReadText() is not { } text)
                return false;

            if (DownloadController.Deserialize<JsonObject>(text, out var error) is not { } json)
            {
                _file.MoveAside(error);
                return false;
            }

            read(json);
            return true;
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            ReportDamage(exception);
            return false;
        }
    }

    /// <summary>Damage reported until the reading ends is logged and kept once.</summary>
    public OwnFile.Reading BeginReading() => _file.BeginReading();

    /// <summary>For a reader that skips a bad piece of the file and goes on with the rest.</summary>
    public void ReportDamage(Exception reason) => _file.KeepCopy($"{reason.GetType().Name}: {reason.Message}");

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
}

using System.Text.Json.Nodes;

namespace Tillaro.Game.Core;

/// <summary>A part of the player's state that has a save file of its own.</summary>
public abstract class SerializableManager(string fileName, WebGLProgressSaveFlag saveFlag)
{
    private bool _isDirty;

    public SaveFile SaveFile { get; } = new(fileName);

    public string FileNamePath => SaveFile.Path;

    public string ProgressFieldName { get; set; } = fileName;

    public WebGLProgressSaveFlag SaveFlag => saveFlag;

    /// <summary>Sets the defaults, then lays the file over them with <see cref="Deserialize"/>.</summary>
    public abstract void Init();

    public abstract JsonObject Serialize();

    /// <summary>May throw at anything missing or wrong, as the Require reads do: what was read until then stays.</summary>
    public abstract void OnDeserialize(JsonObject json);

    /// <param name="forceDump">Writes at once instead of after the frame, even while saving is locked.</param>
    public void MarkAsDirty(bool forceDump = false)
    {
        if (forceDump)
            DumpData();
        else
            _isDirty = true;
    }

    public void OnLateUpdate()
    {
        if (!_isDirty || SaveFile.IsWritingSuspended)
            return;

        _isDirty = false;
        SaveFile.Write(Serialize());
    }

    /// <summary>Writes the file and returns when the disk has answered. During loading it is put off until the end.</summary>
    public void DumpData()
    {
        if (SaveFile.IsWritingSuspended)
            _isDirty = true;
        else
            SaveFile.WriteAtOnce(Serialize());
    }

    /// <returns>False when there is no file, or it could not be read in full.</returns>
    public bool Deserialize() => SaveFile.Read(OnDeserialize);

    /// <summary>
    /// When something happened. One far ahead of the game's clock would hold its wait shut for years, so it is taken as
    /// now and the file kept, and the reading goes on: a clock set back must not cost what is read after it. The repair
    /// is written back, or every start would take its own now, and a player who came daily would never see a day turn.
    /// </summary>
    protected DateTime? ReadPastTime(JsonObject json, string key) =>
        ReadPastTime(json, key, ServerTime.IsBeyondReach, () => ServerTime.Now);

    /// <summary>The same for a stamp of the device's local clock, which is judged against that clock.</summary>
    protected DateTime? ReadPastLocalTime(JsonObject json, string key)
    {
        var now = App.Clock.LocalNow();
        return ReadPastTime(json, key, time => ServerTime.IsBeyondReach(time, now), () => now);
    }

    private DateTime? ReadPastTime(JsonObject json, string key, Func<DateTime, bool> isBeyondReach, Func<DateTime> now)
    {
        if (json.GetTime(key) is not { } time || !isBeyondReach(time))
            return json.GetTime(key);

        SaveFile.ReportDamage(new FormatException($"\"{key}\" lies further ahead than any clock set back explains"));
        MarkAsDirty();
        return now();
    }
}

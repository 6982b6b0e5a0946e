/*
 * Loads the slots from their file and writes them back. Changes only set a dirty flag, and
 * WriteSlotsIfDirty, called from LateUpdate, turns all the changes of a frame into one write. The
 * slots file is held back while the profile still waits for the disk, and during a crop the
 * snapshot taken before it is written instead of the live slots.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;

namespace Tillaro.Game.Farm;

public sealed partial class GameControllerN
{
    internal const string EmptySlotsKey = "emptySlots";

    private readonly SaveFile _file = new("slots");
    private bool _isDirty;

    /// <summary>Saved in place of the field while a crop strips it, since the seeds come only at the finish.</summary>
    private JsonObject? _fieldBeforeCrop;

    /// <summary>The disk has refused a profile that holds what the field has given up.</summary>
    private bool _waitsForProfile;

    public string FileNamePath => _file.Path;

    public string ProgressFieldName => "slots";

    /// <summary>The slots file is written after this frame.</summary>
    public void MarkAsDirty() => _isDirty = true;

    public JsonObject Serialize()
    {
        var json = PerSlot(slot => slot.Serialize());
        var emptySlots = new JsonObject();
        foreach (var slot in _slots)
        {
            if (slot.Model.SerializeBonuses() is { } bonuses)
                emptySlots[slot.Key] = bonuses;
        }

        if (emptySlots.Count > 0)
            json[EmptySlotsKey] = emptySlots;

        return json;
    }

    private void ReadSlots()
    {
        using var reading = _file.BeginReading();
        JsonObject? saved = null;
        _file.Read(json => saved = json);
        foreach (var slot in _slots)
        {
            try
            {
                // Each slot has its own try, so a damaged one is reported and the rest still load.
                slot.Deserialize(saved);
            }
            catch (FormatException exception)
            {
                _file.ReportDamage(new FormatException($"slot {slot.Key}: {exception.Message}", exception));
            }
        }
    }

    private void WriteSlotsIfDirty()
    {
        CheckProfileIsWritten();
        // A held-back write leaves _isDirty set, so the next frame tries again.
        if (!_isDirty || _waitsForProfile)
            return;

        _isDirty = false;
        _file.Write(_fieldBeforeCrop ?? Serialize());
    }

    private void SaveProfileAtOnce()
    {
        Profile.DumpData();
        _waitsForProfile = Profile.SaveFile.IsWaiting;
    }

    private void SaveSlotsAtOnce()
    {
        // If the profile still waits, the slots stay dirty for WriteSlotsIfDirty to pick up;
        // otherwise the write below covers every pending change.
        _isDirty = _waitsForProfile;
        if (!_waitsForProfile)
            _file.WriteAtOnce(_fieldBeforeCrop ?? Serialize());
    }

    /// <summary>
    /// This can only end the wait; SaveProfileAtOnce is what begins it.
    /// </summary>
    private void CheckProfileIsWritten() => _waitsForProfile = _waitsForProfile && Profile.SaveFile.IsWaiting;
}

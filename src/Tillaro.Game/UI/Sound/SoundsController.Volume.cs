/*
 * Keeps the music and effect volumes in the preferences and passes them to the mixer. The on and
 * off states are worked out from the stored volume on each read, so Switch has to write both
 * places.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.UI;

public sealed partial class SoundsController
{
    // Each is both a key of the preferences and a parameter of the mixer. A volume goes from 0 (off) to 1 (on).
    private const string MusicVolumeKey = "MusicVolume";
    private const string SfxVolumeKey = "SfxVolume";

    public bool MusicIsOn => MusicVolume > 0;

    public bool SoundsIsOn => SfxVolume > 0;

    /// <summary>
    /// The config's default applies as long as the preferences give no number.
    /// </summary>
    private static float MusicVolume =>
        App.Preferences.GetNumber(MusicVolumeKey, 0f, 1f) ?? GameConfig.Instance.defaultMusicVolume;

    private static float SfxVolume =>
        App.Preferences.GetNumber(SfxVolumeKey, 0f, 1f) ?? GameConfig.Instance.defaultSfxVolume;

    public void ChangeMusic() => Switch(MusicVolumeKey, on: !MusicIsOn);

    public void ChangeSounds() => Switch(SfxVolumeKey, on: !SoundsIsOn);

    private void InitAudioMixer()
    {
        // Writes to the mixer alone, so a default volume is not stored as if the player had chosen
        // it.
        SetVolume(MusicVolumeKey, MusicVolume);
        SetVolume(SfxVolumeKey, SfxVolume);
    }

    private void Switch(string key, bool on)
    {
        // Switching on gives full volume, not the earlier one: a default of 0.6 switched off and
        // on again becomes 1.
        var volume = on ? 1f : 0f;
        SetVolume(key, volume);
        App.Preferences.SetNumber(key, volume);
    }

    /// <summary>
    /// Preferences hold a linear volume, while the mixer parameter is set in decibels.
    /// </summary>
    private void SetVolume(string key, float volume) =>
        audioMixer.SetFloat(key, Helper.ConvertLinearToDecibels(volume));
}

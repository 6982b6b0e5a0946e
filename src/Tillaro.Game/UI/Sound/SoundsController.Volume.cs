using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.UI;

public sealed partial class SoundsController
{
    // Each is both a key of the preferences and a parameter of the mixer.
    private const string MusicVolumeKey = "MusicVolume";
    private const string SfxVolumeKey = "SfxVolume";

    public bool MusicIsOn => MusicVolume > 0;

    public bool SoundsIsOn => SfxVolume > 0;

    private static float MusicVolume =>
        App.Preferences.GetNumber<float>(MusicVolumeKey) ?? GameConfig.Instance.defaultMusicVolume;

    private static float SfxVolume =>
        App.Preferences.GetNumber<float>(SfxVolumeKey) ?? GameConfig.Instance.defaultSfxVolume;

    public void ChangeMusic() => Switch(MusicVolumeKey, on: !MusicIsOn);

    public void ChangeSounds() => Switch(SfxVolumeKey, on: !SoundsIsOn);

    private void InitAudioMixer()
    {
        SetVolume(MusicVolumeKey, MusicVolume);
        SetVolume(SfxVolumeKey, SfxVolume);
    }

    private void Switch(string key, bool on)
    {
        var volume = on ? 1f : 0f;
        SetVolume(key, volume);
        App.Preferences.SetNumber(key, volume);
    }

    private void SetVolume(string key, float volume) =>
        audioMixer.SetFloat(key, Helper.ConvertLinearToDecibels(volume));
}

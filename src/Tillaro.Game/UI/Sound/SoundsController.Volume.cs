using Tillaro.Game.Core;

namespace Tillaro.Game.UI;

public sealed partial class SoundsController
{
    // Each is both a key of the preferences and a parameter of the mixer.
    private const string MusicVolumeKey = "MusicVolume";
    private const string SfxVolumeKey = "SfxVolume";

    public bool MusicIsOn => MusicVolume > 0;

    public bool SoundsIsOn => SfxVolume > 0;

    private static float MusicVolume =>
        App.Preferences.GetNumber<float>(MusicVolumeKey) ?? 1; // WIRE(GameConfig): defaultMusicVolume.

    private static float SfxVolume =>
        App.Preferences.GetNumber<float>(SfxVolumeKey) ?? 1; // WIRE(GameConfig): defaultSfxVolume.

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

    private void SetVolume(string key, float volume) => audioMixer.SetFloat(key, Helper.ConvertLinearToDecibels(volume));
}

using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;

namespace Tillaro.Game.UI;

/// <summary>Plays every sound of the game. Sources overlap; on one source a new sound cuts the last.</summary>
public sealed partial class SoundsController : Singleton<SoundsController>
{
    public AudioSource clickSound { get; } = new(Config.mixerFields.sfxGroup);

    public AudioSource windowSound { get; } = new(Config.mixerFields.sfxGroup);

    public AudioSource guiSound { get; } = new(Config.mixerFields.sfxGroup);

    public AudioSource fxSound { get; } = new(Config.mixerFields.sfxGroup);

    public AudioSource musicSound { get; } = new(Config.mixerFields.musicGroup) { Loop = true };

    public AudioMixer audioMixer { get; } = Config.mixerFields.audioMixer;

    private static SoundsConfig Config => SoundsConfig.Instance;

    public void Init() => GameLogManager.Log("SoundsController inited");

    public void PlayClickSound(ClickSoundType type) => Play(clickSound, type switch
    {
        ClickSoundType.UIClick => Config.click.UIClick,
        ClickSoundType.TableClick => Config.click.longtapClickOne,
        _ => null,
    });

    /// <param name="delay">Seconds for which the upgrade has been held; the click rises with them.</param>
    public void PlayUpgradeSound(float delay)
    {
        var interval = GameConfig.Instance.gameplayUpgrade.BeforeNextSound;
        Play(clickSound, delay switch
        {
            _ when delay < interval => Config.click.longtapClickOne,
            _ when delay < 2 * interval => Config.click.longtapClickTwo,
            _ when delay < 3 * interval => Config.click.longtapClickThree,
            _ => Config.click.longtapClickFour,
        });
    }

    public void PlaySlotSound(GoodsType type) => Play(clickSound, type switch
    {
        GoodsType.Plant => Config.GetRandomPlantClick(),
        GoodsType.Animal => Config.GetRandomAnimalClick(),
        GoodsType.Water => Config.GetRandomWaterClick(),
        _ => null,
    });

    public void PlayWindowSound(WindowSoundType type) => Play(windowSound, type switch
    {
        WindowSoundType.Window => Config.windowSounds.defaultWindow,
        WindowSoundType.PopUp => Config.windowSounds.popUp,
        _ => null,
    });

    public void PlayGUISound(GUISoundsType type) => Play(guiSound, type switch
    {
        GUISoundsType.MoneyHUD => Config.guiSounds.moneyHUD,
        GUISoundsType.Success => Config.guiSounds.successSound,
        _ => guiSound.Clip,
    });

    public void PlayGetPuzzlePartSound(GetPuzzlePartSoundType type) => Play(fxSound, type switch
    {
        GetPuzzlePartSoundType.BoxFall => Config.getPuzzlePartSounds.boxFall,
        GetPuzzlePartSoundType.BoxOpen => Config.getPuzzlePartSounds.boxOpen,
        GetPuzzlePartSoundType.PuzzleUpdate => Config.getPuzzlePartSounds.puzzleUpdate,
        _ => fxSound.Clip,
    });

    public void PlayCarSound(CarFXSoundType type) => Play(fxSound, type switch
    {
        CarFXSoundType.In => Config.carFxSounds._in,
        CarFXSoundType.Out => Config.carFxSounds._out,
        _ => fxSound.Clip,
    });

    public void PlayMusicTheme(MusicTheme theme) => Play(musicSound, theme switch
    {
        MusicTheme.Main => Config.music.mainTheme,
        MusicTheme.Banjo => Config.music.banjoTheme,
        _ => null,
    });

    protected override void Awake()
    {
        InitAudioMixer();

        // Clips render in this order. The effects come first, since one that is late is left out, while music waits for
        // its samples. The banjo theme is large and seldom heard, and it renders in the time that the main theme takes
        // to fade.
        foreach (var effect in Config.Effects)
            audioMixer.Preload(effect);

        audioMixer.Preload(Config.music.mainTheme);
    }

    private static void Play(AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        source.Play();
    }
}

/*
 * Holds the game's audio clips in groups by use, together with the mixer groups they play through.
 * SoundsController reads it through SoundsConfig.Instance: it takes single clips directly and gets
 * slot clicks from the GetRandom methods. Effects gathers the short sounds and Clips adds the two
 * music themes. Both lists are written out by hand, so a clip added to a group must be added there
 * too.
 */
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.UI;

/// <summary>Which clip is heard for what.</summary>
public sealed class SoundsConfig : ConfigRecord<SoundsConfig>
{
    public required Mixer mixerFields { get; init; }

    public required ClickSounds click { get; init; }

    public required MusicSounds music { get; init; }

    public required WindowSounds windowSounds { get; init; }

    public required GUISounds guiSounds { get; init; }

    public required GetPuzzlePartSounds getPuzzlePartSounds { get; init; }

    public required CarFXSounds carFxSounds { get; init; }

    /// <summary>
    /// SoundsController.Awake preloads the clips in this order, so the front of the list is
    /// rendered first. The three slot arrays are spread in place and may be empty. The list is
    /// built anew on each read.
    /// </summary>
    public IReadOnlyList<AudioClip> Effects =>
    [
        click.UIClick, click.longtapClickOne, click.longtapClickTwo, click.longtapClickThree, click.longtapClickFour,
        .. click.slotClickPlant, .. click.slotClickAnimal, .. click.slotClickWater,
        windowSounds.defaultWindow, windowSounds.popUp,
        guiSounds.moneyHUD, guiSounds.successSound,
        getPuzzlePartSounds.boxFall, getPuzzlePartSounds.boxOpen, getPuzzlePartSounds.puzzleUpdate,
        carFxSounds._in, carFxSounds._out,
    ];

    /// <summary>Every clip that the game may play.</summary>
    public IReadOnlyList<AudioClip> Clips => [.. Effects, music.mainTheme, music.banjoTheme];

    public AudioClip? GetRandomPlantClick() => AnyOf(click.slotClickPlant);

    public AudioClip? GetRandomAnimalClick() => AnyOf(click.slotClickAnimal);

    public AudioClip? GetRandomWaterClick() => AnyOf(click.slotClickWater);

    /// <summary>
    /// An empty group gives null, so Pick is never asked to choose from nothing, and the caller
    /// must accept having no clip.
    /// </summary>
    private static AudioClip? AnyOf(AudioClip[] clips) => clips.Length > 0 ? App.CosmeticDice.Pick(clips) : null;

    /// <summary>The file gives each group by the name of its volume parameter.</summary>
    public sealed class Mixer
    {
        /// <summary>
        /// Comes from the running App and not from the config's data, unlike the two groups below.
        /// </summary>
        public AudioMixer audioMixer => App.Mixer;

        /// <summary>
        /// Used by the click, window, GUI and fx sources, so the SfxVolume parameter covers them
        /// together.
        /// </summary>
        public required AudioMixerGroup sfxGroup { get; init; }

        public required AudioMixerGroup musicGroup { get; init; }
    }

    public sealed class ClickSounds
    {
        public required AudioClip UIClick { get; init; }

        /// <summary>
        /// The four long-tap clips are steps of one sound. PlayUpgradeSound moves on by one per
        /// BeforeNextSound interval: with an interval of 1 second, a hold of 0.5 plays the first,
        /// 1.5 the second, 2.5 the third, and 3 or more the fourth.
        /// </summary>
        public required AudioClip longtapClickOne { get; init; }

        public required AudioClip longtapClickTwo { get; init; }

        public required AudioClip longtapClickThree { get; init; }

        public required AudioClip longtapClickFour { get; init; }

        /// <summary>
        /// Each of these arrays holds variants of one click, from which every play draws one at
        /// random.
        /// </summary>
        public required AudioClip[] slotClickPlant { get; init; }

        public required AudioClip[] slotClickAnimal { get; init; }

        public required AudioClip[] slotClickWater { get; init; }
    }

    public sealed class MusicSounds
    {
        public required AudioClip mainTheme { get; init; }

        /// <summary>
        /// Part of Clips but not of Effects, and not preloaded in SoundsController.Awake as the
        /// main theme is.
        /// </summary>
        public required AudioClip banjoTheme { get; init; }
    }

    public sealed class WindowSounds
    {
        public required AudioClip defaultWindow { get; init; }

        public required AudioClip popUp { get; init; }
    }

    public sealed class GUISounds
    {
        public required AudioClip moneyHUD { get; init; }

        public required AudioClip successSound { get; init; }
    }

    public sealed class GetPuzzlePartSounds
    {
        public required AudioClip boxFall { get; init; }

        public required AudioClip boxOpen { get; init; }

        public required AudioClip puzzleUpdate { get; init; }
    }

    public sealed class CarFXSounds
    {
        /// <summary>
        /// The words in and out are C# keywords, so the bare names would need an @ before them.
        /// </summary>
        public required AudioClip _in { get; init; }

        public required AudioClip _out { get; init; }
    }
}

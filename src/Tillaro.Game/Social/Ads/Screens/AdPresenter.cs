/*
 * Opens a new overlay for each ad and hands it the caller's callback. Each video gets a newly
 * built film, because playing a film uses up its queue of cues.
 */
using Tillaro.Services.Ads;

namespace Tillaro.Game.Social.Ads;

/// <summary>Shows the ad network's ads in the game's own look.</summary>
public sealed class AdPresenter : IAdPresenter
{
    private static readonly Func<Film>[] _films =
        [() => new GiantPumpkinFilm(), () => new HenCrossingFilm(), () => new BarnDanceFilm()];

    /// <summary>
    /// The first film is random and the rest follow in turn: from 2, the order is 2, 0, 1.
    /// </summary>
    private int _nextFilm = App.CosmeticDice.Range(0, _films.Length);

    public void PlayVideo(float seconds, Action<bool> closed) =>
        new VideoOverlay(_films[_nextFilm++ % _films.Length](), seconds, closed).Open();

    public void ShowInterstitial(Action closed) => new InterstitialOverlay(closed).Open();
}

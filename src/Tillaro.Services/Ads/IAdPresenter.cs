namespace Tillaro.Services.Ads;

/// <summary>Draws ads for a network that has no screens of its own. Main thread only.</summary>
public interface IAdPresenter
{
    /// <param name="closed">Called once, with whether the video was watched to its end.</param>
    void PlayVideo(float seconds, Action<bool> closed);

    void ShowInterstitial(Action closed);
}

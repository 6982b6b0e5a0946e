namespace Tillaro.Services.Ads;

public interface IRewardedVideo
{
    bool IsLoaded { get; }

    void Load(string unitId);

    /// <summary>Plays the loaded video, and so uses it up.</summary>
    void Show();
}

public interface IRewardedVideoListener
{
    void OnLoaded();

    void OnFailedToLoad(string message);

    void OnOpening();

    void OnStarted();

    void OnRewarded(int amount, string rewardType);

    void OnClosed();

    /// <summary>The player has followed a link in the video.</summary>
    void OnLeavingApplication();
}

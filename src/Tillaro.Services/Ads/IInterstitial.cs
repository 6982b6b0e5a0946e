namespace Tillaro.Services.Ads;

/// <summary>A full-screen ad that is loaded and shown once. Disposing of it silences its listener.</summary>
public interface IInterstitial : IDisposable
{
    bool IsLoaded { get; }

    void Load();

    void Show();
}

public interface IInterstitialListener
{
    void OnLoaded();

    void OnFailedToLoad(string message);

    void OnOpening();

    void OnClosed();
}

/*
 * Pairs the calls that drive a banner strip with the callbacks that report on it.
 */
namespace Tillaro.Services.Ads;

public interface IBanner
{
    void Load();

    void Show();

    void Hide();
}

public interface IBannerListener
{
    void OnLoaded();

    void OnFailedToLoad(string message);

    void OnOpening();

    void OnClosed();

    void OnLeavingApplication();
}

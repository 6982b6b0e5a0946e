using Tillaro.Game.Scenes;
using Tillaro.Game.UI;

namespace Tillaro.Game.Core.Loading;

public sealed partial class DownloadController
{
    private static readonly string[] _parade = ["carrot", "hen", "sunflower", "cow", "pumpkin"];

    private readonly ProgressBar _progressBar;
    private readonly Node _waiting;
    private readonly Node _failurePanel;
    private readonly Label _failureTitle;
    private readonly Label _failureReason;

    public DownloadController()
    {
        // The faults of the art that the loading itself names must stop it too, and reach the log: its pictures are
        // checked on workers from the moment they are named.
        Log.Written += FailOnFault;
        SaveFile.IsWritingSuspended = true;
        Attempt(() => GameLogManager.Instance.Init());
        Add(new Landscape());
        Add(new Spinner("fx/rays", 8) { Alpha = 0.55f }.Sized(1100).At(0, 40));
        Add(new Image("brand/title").Scaled(1.1f).At(0, 40));

        // No words here: the player's language is not known before the profile has been read.
        _waiting = Add(new Node().At(0, -560));
        foreach (var (index, goods) in _parade.Index())
            _waiting.Add(Ui.Icon($"goods/{goods}/icon", 160).At((index - _parade.Length / 2) * 164, 130));

        _progressBar = _waiting.Add(new ProgressBar(820, 76, "ui/bar-amber"));

        _failurePanel = Add(Ui.Panel("card", 960, 460).At(0, -530).Inactive());
        var plate = _failurePanel.Add(Ui.Panel("title-plate", 720, 130).At(0, 230));
        _failureTitle = plate.Add(Ui.Text(Theme.Title, 620, 96).At(0, 6));
        _failureReason = _failurePanel.Add(Ui.Text(Theme.Body, 860, 350).At(0, -30));
    }

    private void ShowFailure(string reason)
    {
        _failureTitle.Text = Localizer.Get("LoadingFailed", Localizer.LanguageFor(App.Device.LanguageCode));
        _failureReason.Text = reason;
        _waiting.Active = false;
        _failurePanel.Active = true;
    }
}

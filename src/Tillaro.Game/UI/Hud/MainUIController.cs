using Tillaro.Game.Farm;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.UI;

/// <summary>The heads-up display: the counters, the buttons round the field, and the cloud, the banjo man and the phone.</summary>
public sealed partial class MainUIController : Node
{
    private static MainUIController? _instance;

    private GameMode _mode;

    public static MainUIController Instance =>
        _instance ?? throw new InvalidOperationException("The main scene is not on the stage.");

    public static bool Exists => _instance is not null;

    private bool IsBanjoMode => _mode == GameMode.Banjo;

    // WIRE(hud): the display states, counters and timers follow the profile as soon as it is there.
    public void OnChangeGameMode(GameMode mode) => _mode = mode;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy() => _instance = null;

    private void OnUpgradeMode() => TutorialManager.Instance.UpdateStep(TutorialAction.ClickUpgradeSlotsButton);

    private void OnLikeMode() { }

    private void OnCloseLikeUpgradeModeClick() { }

    private void OnLikesAddTimeButton() { }

    private void OnGemsPlusButton() { }

    private void OnCheatsButtonClick() { }
}

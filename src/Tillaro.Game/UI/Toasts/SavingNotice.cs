namespace Tillaro.Game.UI;

/// <summary>
/// Stays over the road while the disk refuses the saves, and goes once one gets through. It steps aside for
/// windows and comes back after them, and never takes input.
/// </summary>
public sealed class SavingNotice : Node
{
    /// <summary>On the road, between the toasts and the plots.</summary>
    private const float RoadY = 300;

    private const float Width = 940;
    private const float Height = 120;

    private readonly Image _panel;
    private Tween? _motion;
    private bool _isShown;

    public SavingNotice()
    {
        Y = RoadY;
        _panel = Add(Ui.Panel("pill-dark", Width, Height));
        _panel.Add(Ui.Text("SavingFails", Theme.SmallCaption, Width - 80, Height - 24));
        _panel.Concealed().Inactive();
    }

    public bool IsShown => _isShown;

    protected override void Update()
    {
        var isWanted = App.Files.IsFailing && !WindowsController.Instance.IsAnyWindowOpened();
        if (isWanted == _isShown)
            return;

        _isShown = isWanted;
        _motion?.Finish();
        if (isWanted)
        {
            _panel.Active = true;
            _motion = _panel.PopIn();
        }
        else
        {
            _motion = _panel.FadeOut().OnComplete(() => _panel.Active = false);
        }
    }
}

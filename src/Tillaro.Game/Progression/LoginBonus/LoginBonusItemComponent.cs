/*
 * Draws one calendar day and changes its look with the state of the bonus. Show sets the day
 * number and hands the bonus to SetData, which can also be called alone to redraw the tile after a
 * change of state. An active day has turning rays and a pulsing icon. A collected day has its icon
 * beneath a translucent card, with a check mark on top and no amount.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.LoginBonus;

/// <summary>The tile of one day.</summary>
public sealed class LoginBonusItemComponent : Node, IListRow<(int Number, LoginBonusItem Bonus)>
{
    public const float Width = 208;
    public const float Height = 232;

    /// <summary>A collected day's card lies over its reward, and lets this little of it show.</summary>
    private const float CollectedCardAlpha = 0.7f;

    private readonly Image _backImage;
    private readonly Image _rays;
    private readonly Image _loginBonusIcon;
    private readonly Image _puzzleMark;
    private readonly Label _dayNumber;
    private readonly Label _parameterValue;
    private readonly Image _checkedIcon;

    public LoginBonusItemComponent()
    {
        Size = new Vector2(Width, Height);
        _backImage = Add(Ui.Panel("card", Width, Height));
        // The order of these Add calls is the drawing order, and the indexes passed to Insert in
        // SetData rely on it: card 0, rays 1, icon 2.
        _rays = Add(new Spinner("fx/rays", -30).Sized(196).At(0, 0));
        _loginBonusIcon = Add(Ui.Icon(null, 124).At(0, 3));
        // A child of the icon, so it moves behind the card and pulses together with it.
        _puzzleMark = _loginBonusIcon.Add(Ui.Icon(null, 68).At(58, -34));
        _dayNumber = Add(Ui.Text(Theme.Note with { SingleLine = true }, 180, 40).At(0, 84));
        _parameterValue = Add(Ui.Text(Theme.Amount, 176, 52).At(0, -80));
        _checkedIcon = Add(Ui.Icon("icons/check", 116).At(0, -16));
    }

    public LoginBonusItem? Bonus { get; private set; }

    public void Show((int Number, LoginBonusItem Bonus) item)
    {
        // Only the day number is set here; SetData leaves it as it is.
        _dayNumber.Text = Localizer.Format("LoginBonusDay", item.Number);
        SetData(item.Bonus);
    }

    public void SetData(LoginBonusItem item)
    {
        Bonus = item;
        // Closed is the state of a day whose reward has been taken.
        var isCollected = item.State == LoginBonusState.Closed;
        _backImage.Sprite = SpriteConfig.Instance.GetLoginBonusBack(item.State.ToString());
        _backImage.Alpha = isCollected ? CollectedCardAlpha : 1;
        _rays.Active = item.State == LoginBonusState.Active;
        _loginBonusIcon.Sprite = item.GetIcon();
        // The pulse in Update stops at whatever scale it had reached, so a tile that is no longer
        // active needs its size reset.
        _loginBonusIcon.Scale = Vector2.One;
        // The icon of a puzzle day shows the goods, so this small mark tells which kind of puzzle
        // it is. Other types get no mark.
        _puzzleMark.Sprite = item.BonusType is LoginBonusType.MiddlePuzzle or LoginBonusType.SuperPuzzle
            ? SpriteConfig.Instance.GetLoginBonusIcon(item.BonusType.ToString())
            : null;
        // Index 0 puts the icon beneath the card, which lets it show through at 0.7 opacity. Index
        // 2 puts it above the card and the rays, but below the labels and the check mark.
        Insert(isCollected ? 0 : 2, _loginBonusIcon);
        // A parameter of zero or less shows no amount.
        _parameterValue.Active = item.Parameter > 0 && !isCollected;
        _parameterValue.Text = item.GetParameterString();
        _checkedIcon.Active = isCollected;
    }

    /// <summary>Brings the check mark down on a day that has just been collected.</summary>
    public void Stamp() => _checkedIcon.Scaled(2).ScaleTo(1, 0.4f, Ease.OutBounce);

    protected override void Update()
    {
        // The rays are active only on an active day, so they serve as the flag here. The sine
        // moves the scale between 0.98 and 1.10.
        if (_rays.Active)
            _loginBonusIcon.Scaled(1.04f + 0.06f * (float)Math.Sin(App.Time * 4));
    }
}

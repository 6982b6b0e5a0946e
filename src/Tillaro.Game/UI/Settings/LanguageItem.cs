/*
 * Draws one language of ChangeLanguageWindow as a card with flag, name and check mark. The window
 * calls ShowWhetherCurrent on each showing, and a click changes the profile's language and closes
 * the window.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;

namespace Tillaro.Game.UI;

/// <summary>A language's flag and the name that its own speakers give it.</summary>
public sealed class LanguageItem : UIButton
{
    private readonly Image _card;
    private readonly Image _check;

    public LanguageItem(string language)
    {
        Language = language;
        Size = new Vector2(288, 254);
        _card = Add(Ui.Panel("card", Size.X, Size.Y));
        Add(new Image(SpriteConfig.Instance.GetLanguageFlag(language)).Sized(180, 126).At(0, 34));
        // Looks the name up in the item's own language, not in the current one.
        Add(Ui.Text(Theme.Amount, 252, 60).At(0, -72)).Text = Localizer.Get("LanguageName", language);
        _check = Add(Ui.Icon("icons/check", 84).At(92, 0));
    }

    public string Language { get; }

    public void ShowWhetherCurrent()
    {
        _check.Active = Language == Localizer.CurrentLanguage;
        _card.Sprite = Sprite.Named(_check.Active ? "ui/card-gold" : "ui/card");
    }

    protected override void OnClick()
    {
        base.OnClick();
        ProfileManager.Instance.ChangeGameLanguage(Language);
        // Comes after the change, because hiding that window opens the settings, which read the
        // current language for their flag.
        WindowsController.Hide<ChangeLanguageWindow>();
    }
}

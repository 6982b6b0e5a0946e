/*
 * Starts hidden with the exclamation mark, which SetCount replaces with a number for good.
 * SetCount leaves visibility alone; SetVisible changes that with a tween.
 */
using System.Globalization;

namespace Tillaro.Game.UI;

/// <summary>The red dot on a button that has something waiting behind it: a count, or else an exclamation mark.</summary>
public sealed class Badge : Image
{
    private const float Side = 56;
    private const float DigitWidth = 18;

    private readonly Image _mark;
    private readonly Label _count;
    private Tween? _lastSequence;

    public Badge()
        : base("ui/badge")
    {
        _mark = Add(Ui.Icon("icons/alert", 38));
        _count = Add(new Label(Theme.SmallCaption with { SingleLine = true }).At(0, 1).Inactive());
        this.Concealed().Inactive();
    }

    public void SetCount(int count)
    {
        (_mark.Active, _count.Active) = (false, true);
        _count.Text = count.ToString(CultureInfo.InvariantCulture);
        // Widens by 18 for each digit after the first: 7 gives 56, 123 gives 92.
        _count.Size = Size = new Vector2(Side + DigitWidth * (_count.Text.Length - 1), Side);
    }

    public void SetVisible(bool visible)
    {
        // Active stays true until a fade-out completes. Without finishing it first, a call to show
        // would see no change and return, and the badge would still vanish.
        _lastSequence?.Finish();
        if (visible == Active)
            return;

        Active = true;
        _lastSequence = visible ? this.PopIn() : this.FadeOut().OnComplete(() => Active = false);
    }
}

/*
 * Draws one person as a button with a portrait, a name and a tick. The tile keeps no tick of its
 * own: a click only calls toggle, and the new state appears when the list calls Show again.
 */
using Tillaro.Game.UI;
using Tillaro.Services.SocialNetwork;

namespace Tillaro.Game.Social.Network;

public sealed class PersonTile : UIButton, IListRow<Person>
{
    public static readonly Vector2 Cell = new(266, 286);

    private readonly Predicate<Person> _isTicked;
    private readonly Image _card;
    private readonly PortraitFrame _portrait;
    private readonly Label _name;
    private readonly Image _tick;

    public PersonTile(Predicate<Person> isTicked, Action<Person> toggle)
    {
        _isTicked = isTicked;
        Size = Cell - new Vector2(12);
        _card = Add(Ui.Panel("card", Size.X, Size.Y));
        _portrait = Add(new PortraitFrame(156).At(0, 42));
        _name = Add(Ui.Text(Theme.Heading with { Size = 30 }, 226, 84).At(0, -80));
        _tick = Add(Ui.Icon("icons/check", 76).At(80, 92));
        // The person is read at the click, not captured here, because Show may since have put
        // another one in this tile.
        Clicked += () =>
        {
            if (Person is not null)
                toggle(Person);
        };
    }

    /// <summary>
    /// Null until the first Show, and a click does nothing until then.
    /// </summary>
    public Person? Person { get; private set; }

    public void Show(Person item)
    {
        Person = item;
        _portrait.Photo.Sprite = item.Portrait;
        _name.Text = item.Name;
        _tick.Active = _isTicked(item);
        _card.Sprite = Sprite.Named(_tick.Active ? "ui/card-green" : "ui/card");
    }
}

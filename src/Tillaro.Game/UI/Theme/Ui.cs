namespace Tillaro.Game.UI;

/// <summary>The plain building blocks of every layout, in the game's look.</summary>
public static class Ui
{
    /// <summary>A label that code fills.</summary>
    public static Label Text(TextStyle style, float width, float height) => new Label(style).Sized(width, height);

    /// <summary>A label that shows a term in whatever the language is.</summary>
    public static Label Text(string term, TextStyle style, float width, float height) =>
        new Label(style) { Term = term }.Sized(width, height);

    /// <summary>A picture fitted into a square.</summary>
    public static Image Icon(string? spriteName, float side) =>
        new Image(spriteName is null ? null : Sprite.Named(spriteName)).Sized(side);

    /// <summary>One of the nine-slice pictures of art/ui, such as "card", "pill" or "bubble".</summary>
    public static Image Panel(string name, float width, float height) => new Image("ui/" + name).Sized(width, height);

    /// <summary>Dims the whole window and keeps the pointer from all behind it.</summary>
    public static Button Backdrop()
    {
        var backdrop = new Button { Name = "Backdrop" };
        backdrop.Attach(ScreenFit.Cover());
        backdrop.Add(Image.Solid(Theme.Backdrop)).Attach(ScreenFit.Cover());
        return backdrop;
    }

    /// <summary>The red cross, placed on the upper right corner of a frame of this size.</summary>
    public static UIButton CloseButton(Action clicked, float frameWidth, float frameHeight) =>
        new UIButton(clicked) { Name = "Close" }.With(new Image("ui/close"))
            .Sized(120).At(frameWidth / 2 - 24, frameHeight / 2 - 14);

    public static ListView<TItem, TRow> List<TItem, TRow>(Vector2 size, Vector2 cell, Func<TRow> createRow)
        where TRow : Node, IListRow<TItem> => new(size, cell, createRow, Sprite.Named("ui/scroll-thumb"));

    public static Switch Switch()
    {
        var control = new Switch(Sprite.Named("ui/switch-off"), Sprite.Named("ui/switch-on"), Sprite.Named("ui/switch-knob"));
        control.Attach(new ButtonSound());
        return control;
    }

    public static TextInput Input(float width) => new(Sprite.Named("ui/field"), Theme.Amount, new Vector2(width, 96));
}

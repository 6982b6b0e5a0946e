namespace Tillaro.Game.UI;

/// <summary>A line or two on paper that says what to do now. It pops in whenever it becomes active.</summary>
public sealed class Tip : Image
{
    public Tip(string? term, float width, float height)
        : base("ui/card")
    {
        Size = new Vector2(width, height);
        Text = Add(new Label(Theme.Heading with { Size = 38 }) { Term = term }.Sized(width - 60, height - 26).At(0, 3));
        Active = false;
    }

    public Label Text { get; }

    protected override void OnEnable()
    {
        this.StopTweens();
        this.Concealed().PopIn();
    }
}

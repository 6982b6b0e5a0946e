namespace Tillaro.Game.UI;

/// <summary>Three sections, for trying out an accordion's look. No scene of the game has one.</summary>
public sealed class TestAccordion : Component
{
    public required Button Header1 { get; init; }

    public required Node Content1 { get; init; }

    public required Button Header2 { get; init; }

    public required Node Content2 { get; init; }

    public required Button Header3 { get; init; }

    public required Node Content3 { get; init; }

    /// <summary>Opens the first section and closes the others. From then on a header opens and closes its own.</summary>
    public void SetItems()
    {
        foreach (var (header, content) in new[] { (Header1, Content1), (Header2, Content2), (Header3, Content3) })
        {
            content.Active = content == Content1;
            header.Clicked += () => content.Active = !content.Active;
        }
    }
}

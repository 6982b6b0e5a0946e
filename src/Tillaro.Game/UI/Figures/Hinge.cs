namespace Tillaro.Game.UI;

/// <summary>A limb of a figure: a picture as large as the whole figure, which turns about a point of its own.</summary>
public sealed class Hinge : Node
{
    /// <param name="pivot">In the picture's pixels, from its top left.</param>
    public Hinge(string sprite, Vector2 pivot)
    {
        Picture = Add(new Image(sprite));
        Position = Rest = new Vector2(pivot.X - Picture.Size.X / 2, Picture.Size.Y / 2 - pivot.Y);
        Picture.Position = -Rest;
    }

    public Image Picture { get; }

    public Vector2 Rest { get; }
}

namespace Tillaro.Engine.Graphics;

/// <summary>The rim of a nine-slice picture, which keeps its shape while the middle stretches.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

/// <summary>A picture that can be drawn sharply at any size. Its pixels are made when it is first drawn.</summary>
public sealed class Sprite
{
    private readonly Lazy<Look> _look;

    internal Sprite(string name, Vector2 size, Borders? slice, Func<int, int, Picture> render)
    {
        Name = name;
        _look = new Lazy<Look>(new Look(size, slice, render));
    }

    /// <param name="read">Runs when its size or its pixels are first wanted, which for most art is never at start.</param>
    internal Sprite(string name, Func<Look> read)
    {
        Name = name;
        _look = new Lazy<Look>(read);
    }

    /// <summary>Plain white, to be tinted and stretched.</summary>
    public static Sprite Blank => App.Runtime.Art.Blank;

    public string Name { get; }

    /// <summary>The size it was drawn for, in canvas pixels.</summary>
    public Vector2 Size => _look.Value.Size;

    public Borders? Slice => _look.Value.Slice;

    internal List<Rendition> Renditions { get; } = [];

    /// <summary>The art file of that name: "icons/gold" is art/icons/gold.svg. A missing one is logged and invisible.</summary>
    public static Sprite Named(string name) => App.Runtime.Art.Get(name);

    public static bool Exists(string name) => App.Content.Exists(ArtLibrary.PathOf(name));

    /// <summary>Whether the text of every picture named so far has been checked, and what was wrong with it logged.</summary>
    public static bool AreNamedChecked => App.Runtime.Art.IsChecked;

    public static Sprite FromPicture(Picture picture, Vector2? size = null) =>
        new("picture", size ?? new Vector2(picture.Width, picture.Height), null, picture.Resized);

    /// <summary>For a drawing that is put together while the game runs.</summary>
    public static Sprite FromSvg(string svg, Vector2 size) =>
        new("drawing", size, null, (width, height) => Picture.FromSvg(svg, width, height));

    public Picture Render(int width, int height) => _look.Value.Render(width, height);

    public override string ToString() => Name;

    internal sealed record Look(Vector2 Size, Borders? Slice, Func<int, int, Picture> Render);
}

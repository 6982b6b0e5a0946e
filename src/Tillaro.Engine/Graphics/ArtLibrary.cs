using System.Globalization;

namespace Tillaro.Engine.Graphics;

internal sealed class ArtLibrary(ContentFolder content)
{
    /// <summary>
    /// In bytes: twenty times the largest picture that the game ships, which is 54 KB. Reading and drawing a picture
    /// costs memory and time in step with its size, so a larger file is refused unread.
    /// </summary>
    public const long LargestFile = 1 << 20;

    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly Typeface?[] _typefaces = new Typeface?[2];

    public Sprite Blank { get; } = Filled("blank", 255);

    public static string PathOf(string name) => $"art/{name}.svg";

    public Typeface Typeface(FontWeight weight) => _typefaces[(int)weight] ??= new Typeface(weight);

    public Sprite Get(string name)
    {
        if (_sprites.TryGetValue(name, out var sprite))
            return sprite;

        // The file is read and checked when it is named, so that the loading stops at one that is empty, huge,
        // unreadable or no picture on every machine alike, not on whichever thread first comes to draw it. A missing one
        // is told of when it is first wanted.
        var path = PathOf(name);
        try
        {
            Check(path);
        }
        catch (ContentException exception)
        {
            Log.Exception(exception);
            return _sprites[name] = Filled(name, 0);
        }

        // It is read again, rather than kept, when the picture is first shown: the game names far more art at start
        // than it shows.
        return _sprites[name] = new Sprite(name, () =>
        {
            try
            {
                return Read(name);
            }
            catch (ContentException exception)
            {
                Log.Exception(exception);
                return Filled(0);
            }
        });
    }

    /// <summary>What leads outside a picture is dropped and told of once, here.</summary>
    /// <exception cref="ContentException">The picture cannot be drawn.</exception>
    private void Check(string path)
    {
        if (content.FaultOf(path, LargestFile) is { } fault)
            throw new ContentException(path, fault);

        if (!content.Exists(path))
            return;

        var svg = content.ReadText(path, LargestFile);
        _ = SizeOf(path, svg);
        try
        {
            if (SafeSvg.Check(svg) is [_, ..] dropped)
                Log.Warning($"{path}: a picture may lead nowhere outside itself: dropped {string.Join(", ", dropped)}");
        }
        catch (FormatException exception)
        {
            throw new ContentException(path, exception.Message);
        }
    }

    private static Sprite Filled(string name, byte value) => new(name, () => Filled(value));

    private static Sprite.Look Filled(byte value) => new(new Vector2(16), null, (width, height) =>
    {
        var pixels = new byte[width * height * 4];
        Array.Fill(pixels, value);
        return new Picture(width, height, pixels);
    });

    /// <summary>The numbers in an attribute of the root element; none when it is missing or holds anything else.</summary>
    private static float[] Numbers(string svg, string attribute)
    {
        var root = svg.AsSpan(Math.Max(0, svg.IndexOf("<svg", StringComparison.Ordinal)));
        root = root[..Math.Max(0, root.IndexOf('>'))];
        var start = root.IndexOf($" {attribute}=\"", StringComparison.Ordinal);
        if (start < 0)
            return [];

        var value = root[(start + attribute.Length + 3)..];
        var words = value[..Math.Max(0, value.IndexOf('"'))].ToString().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            if (!float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]))
                return [];
        }

        return numbers;
    }

    /// <exception cref="ContentException">It has no size of its own.</exception>
    private static Vector2 SizeOf(string path, string svg) =>
        Numbers(svg, "viewBox") is [_, _, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw new ContentException(path, "the picture has no viewBox");

    /// <summary>The text is read and made safe again: it may have changed since it was named.</summary>
    /// <exception cref="ContentException">It cannot be drawn.</exception>
    private Picture Drawn(string path, int width, int height)
    {
        try
        {
            return Picture.FromSvg(content.ReadText(path, LargestFile), width, height);
        }
        catch (FormatException exception)
        {
            throw new ContentException(path, exception.Message);
        }
    }

    private Sprite.Look Read(string name)
    {
        var path = PathOf(name);
        var svg = content.ReadText(path, LargestFile);
        var size = SizeOf(path, svg);
        Borders? slice = Numbers(svg, "data-slice") is [var left, var top, var right, var bottom]
            ? new Borders(left, top, right, bottom)
            : null;
        return new Sprite.Look(size, slice, (x, y) => Drawn(path, x, y));
    }
}

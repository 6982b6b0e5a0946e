using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tillaro.Engine.Graphics;

internal sealed class ArtLibrary(ContentFolder content)
{
    /// <summary>
    /// In bytes: twenty times the largest picture that the game ships, which is 54 KB. Reading and drawing a picture
    /// costs memory and time in step with its size, so a larger file is refused unread.
    /// </summary>
    public const long LargestFile = 1 << 20;

    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly List<Lazy<Verdict>> _checks = [];
    private readonly Typeface?[] _typefaces = new Typeface?[2];

    public Sprite Blank { get; } = Filled("blank", 255);

    public static string PathOf(string name) => $"art/{name}.svg";

    public Typeface Typeface(FontWeight weight) => _typefaces[(int)weight] ??= new Typeface(weight);

    /// <summary>Whether every picture named so far has been checked, and its faults logged.</summary>
    public bool IsChecked
    {
        get
        {
            _checks.RemoveAll(check => check.IsValueCreated);
            return _checks.Count == 0;
        }
    }

    public Sprite Get(string name)
    {
        if (_sprites.TryGetValue(name, out var sprite))
            return sprite;

        // A file that is empty, huge or no file at all is known from the listing of its folder, at once.
        var path = PathOf(name);
        if (content.FaultOf(path, LargestFile) is { } fault)
        {
            Log.Exception(new ContentException(path, fault));
            return _sprites[name] = Filled(name, 0);
        }

        // Its text is checked on a worker, or by whoever first wants the picture, and the loading waits for every
        // check: a broken picture stops it on every machine alike, not on whichever thread first comes to draw it.
        var check = new Lazy<Verdict>(() => Checked(path));
        _checks.Add(check);
        App.Workers.Run(() => _ = check.Value);

        // It is read again, rather than kept, when the picture is first shown: the game names far more art at start
        // than it shows.
        return _sprites[name] = new Sprite(name, () =>
        {
            try
            {
                return check.Value.IsDrawable ? Read(name, check.Value) : Filled(0);
            }
            catch (ContentException exception)
            {
                Log.Exception(exception);
                return Filled(0);
            }
        });
    }

    /// <summary>
    /// Logs what stops a picture from being drawn. What leads outside it is dropped and told of once, here. A missing one
    /// is told of when it is first wanted.
    /// </summary>
    private Verdict Checked(string path)
    {
        try
        {
            if (!content.Exists(path))
                return new Verdict(true, null);

            var svg = content.ReadText(path, LargestFile);
            _ = SizeOf(path, svg);
            var dropped = SafeSvg.Check(svg, out var isDrawnAsItIs);
            if (isDrawnAsItIs)
                return new Verdict(true, DigestOf(svg));

            if (dropped.Count > 0)
                Log.Warning($"{path}: a picture may lead nowhere outside itself: dropped {string.Join(", ", dropped)}");

            return new Verdict(true, null);
        }
        catch (ContentException exception)
        {
            Log.Exception(exception);
            return new Verdict(false, null);
        }
        catch (Exception exception)
        {
            // Whatever else a hostile file brings about must end the check too, or the loading would wait for ever.
            Log.Exception(new ContentException(path, exception.Message));
            return new Verdict(false, null);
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

    /// <summary>
    /// The text is read again, and made safe again unless it is still the one found to hold nothing that needs it: it may
    /// have changed since it was checked.
    /// </summary>
    /// <exception cref="ContentException">It cannot be drawn.</exception>
    private Picture Drawn(string path, byte[]? cleanDigest, int width, int height)
    {
        var svg = content.ReadText(path, LargestFile);
        try
        {
            return cleanDigest is not null && DigestOf(svg).SequenceEqual(cleanDigest)
                ? Picture.FromCheckedSvg(svg, width, height)
                : Picture.FromSvg(svg, width, height);
        }
        catch (FormatException exception)
        {
            throw new ContentException(path, exception.Message);
        }
    }

    private static byte[] DigestOf(string svg) => SHA256.HashData(Encoding.UTF8.GetBytes(svg));

    private Sprite.Look Read(string name, Verdict verdict)
    {
        var path = PathOf(name);
        var svg = content.ReadText(path, LargestFile);
        var size = SizeOf(path, svg);
        Borders? slice = Numbers(svg, "data-slice") is [var left, var top, var right, var bottom]
            ? new Borders(left, top, right, bottom)
            : null;
        return new Sprite.Look(size, slice, (x, y) => Drawn(path, verdict.CleanDigest, x, y));
    }

    /// <param name="CleanDigest">Of a text that holds nothing to drop, which may be drawn as it is.</param>
    private sealed record Verdict(bool IsDrawable, byte[]? CleanDigest);
}

using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;
using Svg;
using Svg.Model;
using Svg.Skia;

namespace Tillaro.Engine.Graphics;

/// <summary>Pixels in memory: rows from the top, four bytes each, red first, alpha premultiplied.</summary>
public sealed record Picture(int Width, int Height, byte[] Pixels)
{
    private const int LargestDecodedSide = 4096;

    private static readonly SvgParameters _insideOnly = InsideOnly();

    internal SKImageInfo Info => InfoFor(Width, Height);

    /// <summary>Reads a PNG or a JPEG; null when the bytes are neither, or the picture is larger a side.</summary>
    public static Picture? Decode(byte[] bytes, int largestSide = LargestDecodedSide)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = bytes.Length == 0 ? null : SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0, Height: > 0 } size } || Math.Max(size.Width, size.Height) > largestSide)
            return null;

        var info = InfoFor(size.Width, size.Height);
        var pixels = new byte[info.BytesSize];
        return codec.GetPixels(info, pixels) == SKCodecResult.Success ? new Picture(size.Width, size.Height, pixels) : null;
    }

    /// <exception cref="FormatException">The text is no picture, or draws far more than any picture could need.</exception>
    public static Picture FromSvg(string svg, int width, int height) => FromCheckedSvg(SafeSvg.Clean(svg), width, height);

    /// <param name="svg">A text in which <see cref="SafeSvg"/> has found nothing to drop and no bound passed.</param>
    internal static Picture FromCheckedSvg(string svg, int width, int height)
    {
        using var text = new MemoryStream(Encoding.UTF8.GetBytes(svg));
        using var document = new SKSvg();
        document.Settings.EnableJavaScript = document.Settings.EnableExternalJavaScript = false;
        var drawing = document.Load(text, _insideOnly) ?? throw new FormatException("the text is not an SVG picture");
        return Paint(width, height, canvas =>
        {
            canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        });
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Info, Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal static Picture Paint(int width, int height, Action<SKCanvas> paint)
    {
        var info = InfoFor(width, height);
        var pixels = new byte[info.BytesSize];
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, pin.AddrOfPinnedObject());
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }

        return new Picture(width, height, pixels);
    }

    internal Picture Resized(int width, int height) => Paint(width, height, canvas =>
    {
        using var image = SKImage.FromPixelCopy(Info, Pixels);
        canvas.DrawImage(image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKCubicResampler.Mitchell));
    });

    internal void DrainColor()
    {
        for (var i = 0; i < Pixels.Length; i += 4)
            Pixels[i] = Pixels[i + 1] = Pixels[i + 2] = (byte)((77 * Pixels[i] + 151 * Pixels[i + 1] + 28 * Pixels[i + 2]) >> 8);
    }

    /// <summary>A copy with the outermost pixels repeated once, so that filtering never reaches an atlas neighbour.</summary>
    internal Picture WithGutter()
    {
        var width = Width + 2;
        var result = new Picture(width, Height + 2, new byte[width * (Height + 2) * 4]);
        var source = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        var target = MemoryMarshal.Cast<byte, uint>(result.Pixels.AsSpan());
        for (var y = 0; y < result.Height; y++)
        {
            var from = source.Slice(Math.Clamp(y - 1, 0, Height - 1) * Width, Width);
            var to = target.Slice(y * width, width);
            from.CopyTo(to[1..]);
            to[0] = from[0];
            to[^1] = from[^1];
        }

        return result;
    }

    /// <summary>
    /// Keeps the drawing library to the text that it is handed, should a reference ever slip past the cleaning: it then
    /// opens no file, no address and no document type definition.
    /// </summary>
    private static SvgParameters InsideOnly()
    {
        SvgDocument.ResolveExternalImages = SvgDocument.ResolveExternalElements = ExternalType.None;
        SvgDocument.ResolveExternalXmlEntites = ExternalType.None;
        SvgDocument.DisableDtdProcessing = true;
        return new SvgParameters(null, null, null, new SvgDocumentLoadOptions
        {
            ProcessingMode = SvgProcessingMode.SecureStatic,
            ExternalResources = SvgExternalResourcePolicy.SameDocumentAndDataOnly,
        });
    }

    private static SKImageInfo InfoFor(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}

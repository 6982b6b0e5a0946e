/*
 * Draws pictures that reach outside themselves with a headless engine, and looks for signs of it
 * in the pixels, the debug log and the connections made to a loopback listener. The constructor
 * puts red.svg and red.png beside the content folder, starts the listener and then boots the rig
 * on that folder. A row of Outside becomes art/stranger.svg once its placeholders are filled in,
 * and is rendered at 8 by 8. A second test draws a picture made of its own parts, so an engine
 * that refused every reference would not pass.
 */
using System.Net;
using System.Net.Sockets;

namespace Tillaro.Tests.Engine.Graphics;

/// <summary>
/// Pictures from a stranger's content folder, each reaching for a red picture outside it, on this machine's network or
/// in a file beside the folder, or holding one larger than a picture may. Drawn, they show no red, and nothing connects.
/// </summary>
public sealed class PictureReferenceTests : IDisposable
{
    /// <summary>
    /// Left without its end tag: a test adds its elements and then closes the picture.
    /// </summary>
    private const string Open =
        """<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 8 8">""";

    /// <summary>
    /// The id lets a reference that ends in #a find the rectangle, which would then paint the whole
    /// view red.
    /// </summary>
    private const string Red =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect id="a" width="8" height="8" fill="red"/></svg>""";

    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// Port 0 has the system choose a free port, so the address can be read from LocalEndpoint only
    /// once the listener runs.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly HeadlessEngine _rig;
    private int _connections;

    public PictureReferenceTests()
    {
        Directory.CreateDirectory(Path.Combine(_folder.Path, "content", "art"));
        File.WriteAllText(Path.Combine(_folder.Path, "red.svg"), Red);
        File.WriteAllBytes(Path.Combine(_folder.Path, "red.png"), RedSquare().EncodePng());
        // Accepting on a listener that has not started throws InvalidOperationException, which the
        // loop does not catch, so the start comes first.
        _listener.Start();
        _ = AnswerNothing();
        _rig = new HeadlessEngine { Content = new ContentFolder(Path.Combine(_folder.Path, "content")) };
        _rig.Boot();
    }

    /// <summary>{web} is an address on this machine; {file} the path of red.svg and red.png without the ending.</summary>
    public static TheoryData<string, string> Outside => new()
    {
        { "image on the web", """{open}<image href="{web}/img.png" width="8" height="8"/>""" },
        { "image in a file", """{open}<image xlink:href="file://{file}.png" width="8" height="8"/>""" },
        { "image by a bare path", """{open}<image href="{file}.png" width="8" height="8"/>""" },
        { "use on the web", """{open}<use href="{web}/use.svg#a"/>""" },
        { "use of a file", """{open}<use xlink:href="file://{file}.svg#a"/>""" },
        {
            "filter image",
            """{open}<filter id="f"><feImage href="file://{file}.png"/></filter><rect width="8" height="8" filter="url(#f)"/>"""
        },
        { "paint in a file", """{open}<rect width="8" height="8" fill="url(file://{file}.svg#a)"/>""" },
        { "paint in a style", """{open}<rect width="8" height="8" style="fill: URL('{web}/p.svg#a')"/>""" },
        { "style sheet", """{open}<style>rect { fill: url("file://{file}.svg#a") }</style><rect width="8" height="8"/>""" },
        { "imported sheet", """{open}<style>@import url({web}/s.css);</style>""" },
        { "escaped sheet", """{open}<style>rect { fill: \75 rl({web}/p.svg#a) }</style>""" },
        { "image set", """{open}<rect width="8" height="8" style="fill: image-set('{web}/p.png' 1x)"/>""" },
        { "linked sheet", """<?xml-stylesheet href="{web}/s.css"?>{open}""" },
        { "script", """{open}<script href="{web}/s.js"/><script>fetch('{web}/s')</script>""" },
        { "picture in a picture", """{open}<image href="data:image/svg+xml,%3Csvg%3E%3Cimage href='{web}/i'/%3E%3C/svg%3E"/>""" },
        { "external entity", """<!DOCTYPE svg [<!ENTITY e SYSTEM "file://{file}.svg">]>{open}<text>&e;</text>""" },
        { "outside definitions", """<!DOCTYPE svg SYSTEM "{web}/svg.dtd">{open}""" },
        {
            "picture too tall",
            """{open}<image href="data:image/png;base64,{tall}" width="8" height="8" """ + """preserveAspectRatio="none"/>"""
        },
    };

    public void Dispose()
    {
        // Stopping the listener makes the pending accept throw, which ends the loop. The folder
        // goes last, after the engine and the content that read from it.
        _listener.Stop();
        _rig.Dispose();
        _rig.Content.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [MemberData(nameof(Outside))]
    public void APictureDrawsNothingFromOutsideItAndToldOfOnce(string what, string inside)
    {
        var web = $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";
        // The port and the folder are known only while a test runs, so rows carry placeholders.
        // The tall picture is 1 by 3000 pixels and stretched over the whole view, so it would show
        // as red if it were drawn.
        var svg = inside.Replace("{open}", Open, StringComparison.Ordinal).Replace("{web}", web, StringComparison.Ordinal)
            .Replace("{file}", Path.Combine(_folder.Path, "red"), StringComparison.Ordinal)
            .Replace("{tall}", Convert.ToBase64String(RedSquare(1, 3000).EncodePng()), StringComparison.Ordinal);
        File.WriteAllText(PathOf("stranger"), svg + "</svg>");

        var pixels = Sprite.Named("stranger").Render(8, 8).Pixels;

        // A pixel is red with at least 128 of red and at most 64 of green. So 255 and 0 fails,
        // while white with 255 and 255, or an empty pixel with 0 and 0, passes.
        Assert.True(pixels.Chunk(4).All(pixel => pixel[0] < 128 || pixel[1] > 64), what);
        // A connection still waiting in the queue has not been counted by the loop, so it is added
        // here.
        Assert.Equal(0, _connections + (_listener.Pending() ? 1 : 0));
        var told = Assert.Single(_rig.DebugLog, entry => entry.Message.Contains("stranger", StringComparison.Ordinal));
        Assert.Equal(LogCategory.Warning, told.Category);
        Assert.StartsWith("art/stranger.svg: ", told.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ItsOwnElementsAndASmallEmbeddedPictureAreDrawn()
    {
        // The rectangle covers x from 0 to 4 and the image from 4 to 8, so all 64 pixels must be
        // red. If it kept its shape, the square image would shrink to 4 by 4 and leave gaps above
        // and below.
        var png = Convert.ToBase64String(RedSquare().EncodePng());
        File.WriteAllText(PathOf("own"), $"""
            {Open}<defs><rect id="a" width="4" height="8" fill="red"/></defs><use href="#a"/>
            <image x="4" width="4" height="8" preserveAspectRatio="none" href="data:image/png;base64,{png}"/></svg>
            """);

        var pixels = Sprite.Named("own").Render(8, 8).Pixels;

        Assert.All(pixels.Chunk(4), pixel => Assert.Equal([255, 0, 0, 255], pixel));
        Assert.DoesNotContain(_rig.DebugLog, entry => entry.Category == LogCategory.Warning);
    }

    /// <summary>
    /// Four bytes to a pixel, in the order red, green, blue, alpha, so 8 by 8 gives 256 bytes.
    /// </summary>
    private static Picture RedSquare(int width = 8, int height = 8) =>
        new(width, height, [.. Enumerable.Repeat<byte[]>([255, 0, 0, 255], width * height).SelectMany(pixel => pixel)]);

    private string PathOf(string name) => Path.Combine(_folder.Path, "content", "art", name + ".svg");

    /// <summary>Takes each connection and closes it at once, so that a picture that asks gets its answer soon.</summary>
    private async Task AnswerNothing()
    {
        try
        {
            while (true)
            {
                using var client = await _listener.AcceptTcpClientAsync();
                // The loop may go on in another thread than the test's, so the count is raised
                // atomically.
                Interlocked.Increment(ref _connections);
            }
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            // The listener has stopped.
        }
    }
}

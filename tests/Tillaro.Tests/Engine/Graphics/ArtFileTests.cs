/*
 * Feeds spoilt and hostile SVG files to the engine and checks that they are refused with a reason,
 * at a bounded cost and without stopping the game. A temporary content folder starts with one good
 * picture, which tests overwrite after naming it or spoil into a second file. A picture refused at
 * its first check is logged and draws blank, while one spoilt after that check throws when it is
 * drawn. Each test must leave a logged exception behind, because Dispose expects the engine to
 * report one.
 */
namespace Tillaro.Tests.Engine.Graphics;

public sealed class ArtFileTests : IDisposable
{
    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M0 0H8V8H0z"/></svg>""";

    private readonly TemporaryFolder _content = new();
    private readonly HeadlessEngine _rig;

    public ArtFileTests()
    {
        Directory.CreateDirectory(Path.Combine(_content.Path, "art"));
        File.WriteAllText(PathOf("square"), Square);
        _rig = new HeadlessEngine { Content = new ContentFolder(_content.Path) };
        _rig.Boot();
    }

    /// <summary>
    /// Each row pairs a function that spoils the good square with a part of the message that must
    /// result. The reasons differ, so a picture stopped by the wrong bound fails.
    /// </summary>
    public static TheoryData<Func<string, string>, string> Hostile => new()
    {
        { HostilePictures.UseBomb, "would draw more than 50000 elements" },
        { HostilePictures.EntityBomb, "MaxCharactersFromEntities" },
        { svg => svg.Replace("<path", """<g id="loop"><use href="#loop"/></g><path"""), "a g element is drawn within itself" },
        { svg => HostilePictures.Nested(svg, 5000), "more than 100 deep" },
        { svg => HostilePictures.Chained(svg, 500), "more than 100 deep" },
        { svg => svg.Replace("</svg>", "<g></svg>"), "does not match the end tag" },
        { svg => svg.Replace("<svg", "<html").Replace("</svg>", "</html>"), "a html element where an svg element should be" },
    };

    public void Dispose()
    {
        // The engine throws at its end if an exception was logged, which is what these tests
        // provoke. The content folder is disposed only afterwards, and its files are deleted last.
        Assert.Throws<GameFaultException>(_rig.Dispose);
        _rig.Content.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void APictureThatGrowsPastTheBoundOnceNamedIsNeverRead()
    {
        var sprite = Sprite.Named("square");
        // 2 << 20 spaces are 2097152 bytes, to which the markup adds about a hundred, so the size
        // in the message begins with 2097.
        File.WriteAllText(PathOf("square"), Square.Replace("</svg>", $"<!--{new string(' ', 2 << 20)}--></svg>"));

        Assert.All(sprite.Render(8, 8).Pixels, value => Assert.Equal(0, value));
        const string Reason = "art/square.svg: the file holds 2097";
        Assert.Contains(_rig.DebugLog, entry => entry.Message.Contains(Reason, StringComparison.Ordinal));
    }

    [Fact]
    public void APictureSpoiltAfterItWasCheckedIsRefusedWhenDrawnNamingIt()
    {
        var sprite = Sprite.Named("square");
        // Asking for the size makes the engine read and check the good file. Only then is it
        // replaced by one nested 200 deep, so the refusal has to come from the drawing.
        Assert.Equal(new Vector2(8), sprite.Size);
        File.WriteAllText(PathOf("square"), HostilePictures.Nested(Square, 200));

        var refusal = Assert.Throws<ContentException>(() => sprite.Render(8, 8));
        Assert.Equal("art/square.svg: the picture nests elements more than 100 deep", refusal.Message);

        // A drawing thread logs what the picture throws, as the other tests here expect.
        Log.Exception(refusal);
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public void APictureBeyondTheBoundsIsRefusedBeforeItIsDrawnAtABoundedCost(Func<string, string> spoil, string reason)
    {
        File.WriteAllText(PathOf("hostile"), spoil(Square));
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        // Its size is wanted before its pixels, as on the screen.
        var sprite = Sprite.Named("hostile");
        _ = sprite.Size;

        // Exactly one exception may be logged, although the picture has been both named and
        // measured.
        var fault = Assert.Single(_rig.DebugLog, entry => entry.Category == LogCategory.Exception);
        Assert.StartsWith("ContentException: art/hostile.svg: ", fault.Message, StringComparison.Ordinal);
        Assert.Contains(reason, fault.Message, StringComparison.Ordinal);
        // Drawing a refused picture doesn't throw but gives blank pixels. It lies inside the
        // measured stretch, so it must not fetch the costly file after all.
        Assert.All(sprite.Render(8, 8).Pixels, value => Assert.Equal(0, value));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 16 << 20);
    }

    private string PathOf(string name) => Path.Combine(_content.Path, "art", name + ".svg");
}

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

    public void Dispose()
    {
        Assert.Throws<GameFaultException>(_rig.Dispose);
        _content.Dispose();
    }

    [Fact]
    public void APictureThatGrowsPastTheBoundOnceNamedIsNeverRead()
    {
        var sprite = Sprite.Named("square");
        File.WriteAllText(PathOf("square"), Square.Replace("</svg>", $"<!--{new string(' ', 2 << 20)}--></svg>"));

        Assert.All(sprite.Render(8, 8).Pixels, value => Assert.Equal(0, value));
        const string Reason = "art/square.svg: the file holds 2097";
        Assert.Contains(_rig.DebugLog, entry => entry.Message.Contains(Reason, StringComparison.Ordinal));
    }

    private string PathOf(string name) => Path.Combine(_content.Path, "art", name + ".svg");
}

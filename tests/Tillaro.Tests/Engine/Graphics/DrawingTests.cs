/*
 * Draws scenes with the real StageRenderer into a RecordingGraphics and checks what would reach
 * the screen. Draw runs the two steps of a frame: Build composes it and Submit hands it to the
 * graphics, which collect vertices, uploads and texture counts. Some tests call the steps
 * themselves, to read what Build has found out before the frame is submitted. Recorded vertices
 * and uploads pile up over frames, so a test that wants one frame alone clears the vertices first.
 * The engine and its scene come from EngineTest, whose constructor has booted them before the
 * renderer is made.
 */
using Tillaro.Game.UI;

namespace Tillaro.Tests.Engine.Graphics;

public sealed class DrawingTests : EngineTest
{
    private readonly List<Picture> _uploads = [];
    private readonly RecordingGraphics _graphics;
    private readonly StageRenderer _renderer;

    public DrawingTests()
    {
        _graphics = new RecordingGraphics { Uploads = _uploads };
        _renderer = new StageRenderer(Rig.Runtime, _graphics);
    }

    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(1920, 1080, 3413, 1920)]
    [InlineData(540, 1200, 1080, 2400)]
    public void AnyWindowShowsTheWholeCanvasUnstretched(int width, int height, int shownWidth, int shownHeight)
    {
        // The canvas of 1080 by 1920 is scaled until it just fits, and the longer side shows more.
        // A window of 1920 by 1080 fits by height, so its width shows 1920 * 1920 / 1080 = 3413
        // units.
        App.Camera.ScreenSize = new Vector2(width, height);

        Assert.Equal(new Vector2(shownWidth, shownHeight), Vector2.Round(App.Camera.Visible.Size));
        // The screen's origin is its top left corner, while the world's is the centre with y
        // pointing up, hence the negative x. Doubling before rounding keeps the half width of
        // 1706.67 from being rounded by itself.
        Assert.Equal(new Vector2(-shownWidth, shownHeight), Vector2.Round(2 * App.Camera.ScreenToWorld(Vector2.Zero)));
    }

    [Fact]
    public void ArtIsDrawnAnewAtTheWindowsRealPixelSize()
    {
        Scene.Add(new Image("icons/gold"));
        Draw();
        App.Camera.ScreenSize *= 2;
        Draw();

        // Doubling the window has to upload the icon a second time at twice the size instead of
        // stretching the first upload. Each upload is two pixels wider than the art.
        Assert.Equal([128 + 2, 256 + 2], _uploads.Select(picture => picture.Width));
    }

    [Fact]
    public void AFullAtlasIsPackedAnewIntoThePagesItHasAndDrawsTheWholeFrame()
    {
        // At this size a page holds two of them, and the atlas is packed anew once eight pages are full.
        App.Camera.ScreenSize = new Vector2(540, 960);
        var image = Scene.Add(new Image((Sprite?)null).Sized(1000, 900));
        var madeByFirstPacking = 0;
        for (var shade = 0; shade < 60; shade++)
        {
            // Each shade makes a different SVG, from #008040 to #3b8040, so each frame needs a new
            // place in the atlas.
            image.Sprite = Sprite.FromSvg(Square($"#{shade:x2}8040"), new Vector2(1000, 900));
            Draw();
            // Eight pages of two pictures are full after 16, so by the 21st the first repacking is
            // over. The number of textures noted here must not grow in the 39 frames that follow.
            madeByFirstPacking = shade == 20 ? _graphics.TexturesMade : madeByFirstPacking;
        }

        Assert.NotEqual(0, madeByFirstPacking);
        Assert.Equal(madeByFirstPacking, _graphics.TexturesMade);

        Scene.Add(new Image("icons/gold").At(300, 0));
        // A renderer with an empty atlas shows what the frame should be. Only positions and
        // colours are compared, as the two atlases may have put the same picture in different
        // places.
        var fresh = new RecordingGraphics();
        using var renderer = new StageRenderer(Rig.Runtime, fresh);
        renderer.Build(complete: true);
        renderer.Submit();
        _graphics.Vertices.Clear();
        Draw();
        Assert.Equal(
            fresh.Vertices.Select(vertex => (vertex.Position, vertex.Color)),
            _graphics.Vertices.Select(vertex => (vertex.Position, vertex.Color)));
    }

    [Fact]
    public void AGroupCutsFadesAndGreysWhatItHolds()
    {
        Scene.Add(new Node { ClipsChildren = true, Alpha = 0.5f, Greyscale = true }.Sized(64).At(100, 0))
            .Add(new Image("icons/gems"));

        Draw();

        // The group is centred at (640, 960) on the screen, 100 to the right of its middle, so 64
        // units reach from 608 to 672 and from 928 to 992. The icon inside is cut to that square.
        Assert.Equal(
            [new(608, 928), new(672, 928), new(672, 992), new(608, 992)],
            _graphics.Vertices.Select(vertex => vertex.Position));
        Assert.All(_graphics.Vertices, vertex => Assert.Equal(0.5f, vertex.Color.W));
        // The grey is in the uploaded pixels, where red, green and blue are equal, while the fade
        // above travels in the vertex colours.
        Assert.All(_uploads.Single().Pixels.Chunk(4), pixel => Assert.True(pixel[0] == pixel[1] && pixel[1] == pixel[2]));
    }

    [Fact]
    public void ANineSliceKeepsItsRimAtAnySize()
    {
        var rim = Sprite.Named("ui/window").Slice?.Left ?? 0;
        Scene.Add(Ui.Panel("window", 1000, 400));

        Draw();

        // A panel 1000 wide, centred on a screen of 1080, reaches from 40 to 1040. The two inner
        // columns lie one unscaled rim from the edges, so only the middle stretches.
        Assert.Equal([40, 40 + rim, 1040 - rim, 1040], _graphics.Vertices.Select(vertex => vertex.Position.X).Distinct().Order());
    }

    /// <summary>
    /// The long German word has no space to wrap at and is still too wide at the smallest size, so
    /// the label reports that it doesn't fit. The last text mixes an emoji, a null character and
    /// half a surrogate pair, none of which may break the layout.
    /// </summary>
    [Theory]
    [InlineData("Short", true)]
    [InlineData("A sentence that has to wrap and shrink a little", true)]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitän", false)]
    [InlineData("名前 \ud83d\ude00 \0 \ud83d", true)]
    public void ATextNeverLeavesItsBoxAndTellsWhenItBecameTooSmall(string text, bool fits)
    {
        var label = Scene.Add(Ui.Text(Theme.Caption, 400, 110));
        label.Text = text;

        Draw();

        Assert.Equal(fits, label.Fits);
        // Holds for the text that doesn't fit as well: its drawn bounds must stay inside the box
        // even when Fits is false.
        Assert.True(label.Bounds.Contains(label.TextBounds.Min) && label.Bounds.Contains(label.TextBounds.Max));
        Assert.NotEmpty(_graphics.Vertices);
    }

    [Fact]
    public void AStillLayerIsDrawnIntoItsTextureOnceItRestsAndIsThenOneQuadOnTheScreen()
    {
        var plain = Scene.Add(new Image("icons/gems").At(100, 0));
        Draw();
        // The corners of the icon without a layer, kept to compare with. The plain icon is then
        // switched off so that it adds nothing to the frames below.
        var alone = _graphics.Vertices.Select(vertex => vertex.Position).ToList();
        plain.Active = false;
        var gems = Scene.Add(new StillLayer()).Add(new Image("icons/gems").At(100, 0));

        var targetsDrawn = new List<int>();
        var onScreen = new List<List<Vector2>>();
        // One frame for each entry: the first draws the layer directly, the second fills its
        // texture, two frames move the icon, the fifth fills the texture again and the last only
        // reuses it.
        Action[] changes = [() => { }, () => { }, () => gems.X += 10, () => gems.X += 10, () => { }, () => { }];
        foreach (var change in changes)
        {
            change();
            _graphics.Vertices.Clear();
            Draw();
            targetsDrawn.Add(_graphics.TargetsDrawn);
            // A frame that fills the texture also records the quads drawn into it. Those on the
            // screen come after them, so the last four vertices are the layer as it is seen.
            onScreen.Add([.. _graphics.Vertices.TakeLast(4).Select(vertex => vertex.Position)]);
        }

        // While it moves, it is drawn on the screen as it would be without the layer.
        Assert.Equal([0, 1, 1, 1, 2, 2], targetsDrawn);
        Assert.Equal([alone, alone], onScreen[..2]);
        // Two moves of 10 units make 20, turned into screen pixels by the camera's scale.
        Assert.Equal(alone.Select(position => position + new Vector2(20 * App.Camera.PixelScale, 0)), onScreen[5]);
        Assert.Equal(4, _graphics.Vertices.Count);
    }

    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(-1, 0, 0, 0.5)]
    [InlineData(-1, 1, 45, 0.25)]
    public void OnlyThePartOfAQuadInsideTheWindowCountsAsFilled(float acrossX, float acrossY, float degrees, double inside)
    {
        // The icon is centred in the window, on its left edge or on its top left corner. The
        // window then holds all, half or a quarter of it, and by symmetry the quarter remains when
        // it is turned by 45 degrees.
        var corner = App.Camera.Visible.Max;
        var gems = Scene.Add(new Image("icons/gems").At(corner.X * acrossX, corner.Y * acrossY));
        gems.Rotation = degrees;

        // The filled area is known from Build alone, so nothing is submitted.
        _renderer.Build(complete: true);

        var pixels = gems.Size * App.Camera.PixelScale;
        var window = App.Camera.ScreenSize;
        Assert.Equal(inside * pixels.X * pixels.Y / (window.X * window.Y), _renderer.ScreensFilled, 1e-6);
    }

    [Fact]
    public void AFrameIsSeenToChangeOnlyWhenItWouldLookOtherwise()
    {
        var gems = Scene.Add(new StillLayer()).Add(new Image("icons/gems").At(100, 0));
        var coin = Scene.Add(new Image("icons/gold"));

        var changed = new List<bool>();
        // The coin lies outside the layer and the gems inside it, so a change is tried in both
        // places with still frames before each.
        foreach (var change in new Action[] { () => { }, () => { }, () => { }, () => coin.Y++, () => { }, () => gems.Y++ })
        {
            change();
            _renderer.Build(complete: true);
            changed.Add(_renderer.HasChanged);
            _renderer.Submit();
        }

        // The layer is first drawn straight on the screen, and the frame after into its texture.
        Assert.Equal([true, true, false, true, false, true], changed);
    }

    [Theory]
    [InlineData(false, 100f)]
    [InlineData(true, 5000f)]
    [InlineData(true, null)]
    public void AStillLayerThatGetsNoTextureLetsTheFrameRest(bool keepsTargets, float? gemsX)
    {
        using var renderer = new StageRenderer(Rig.Runtime, new RecordingGraphics { KeepsTargets = keepsTargets });
        var layer = Scene.Add(new StillLayer());
        // With null the layer stays empty, and at 5000 the icon lies far outside the window. In
        // the remaining case the graphics keep no targets.
        if (gemsX is { } x)
            layer.Add(new Image("icons/gems").At(x, 0));

        var coin = Scene.Add(new Image("icons/gold"));
        var changed = new List<bool>();
        foreach (var change in new Action[] { () => { }, () => { }, () => { }, () => coin.Y++, () => { } })
        {
            change();
            renderer.Build(complete: true);
            changed.Add(renderer.HasChanged);
            renderer.Submit();
        }

        // The second frame already counts as unchanged. A layer that did get a texture would
        // change that frame by moving into it, and one that kept trying would never let the
        // picture rest.
        Assert.Equal([true, false, false, true, false], changed);
    }

    [Fact]
    public void APictureSurvivesPngAndOtherBytesAreNoPicture()
    {
        // Two pixels of four bytes each, red and blue, so that swapped channels or a changed order
        // would show.
        var picture = new Picture(2, 1, [255, 0, 0, 255, 0, 0, 255, 255]);
        var png = picture.EncodePng();

        Assert.Equal(picture.Pixels, Picture.Decode(png)?.Pixels);
        // Half a PNG, a web page and no bytes at all must each give null and not an exception.
        Assert.All([png[..(png.Length / 2)], "<html>"u8.ToArray(), []], (byte[] bytes) => Assert.Null(Picture.Decode(bytes)));
    }

    [Fact]
    public void AStreakingFallKeepsItsShapeInQuickFramesAndLeavesNoGapBetweenSlowOnes()
    {
        var drop = Sprite.Named("farm/raindrop");
        // The drop falls straight down at 900 units a second and lives for 5 s, longer than the
        // three frames together.
        var style = new ParticleStyle { Burst = 1, Speed = (900, 900), Heading = (270, 270), Seconds = (5, 5), Streaks = true };
        Scene.Add(new ParticleEmitter(drop, style)).Play();

        var quick = DrawnSpanAfter(1.0 / 60);
        var slow = DrawnSpanAfter(1.0 / 15);
        var next = DrawnSpanAfter(1.0 / 15);

        // In a sixtieth of a second the drop falls 15 units and keeps its own length. In a
        // fifteenth it falls 60 and is stretched to cover them, so its lower end is where the next
        // frame's streak begins.
        Assert.Equal(drop.Size.Y, quick.Bottom - quick.Top, 0.01);
        Assert.Equal(900 / 15f, slow.Bottom - slow.Top, 0.01);
        Assert.Equal(slow.Bottom, next.Top, 0.01);
    }

    [Theory]
    [InlineData(true, 1, 0.5, true)]
    [InlineData(true, 0, 0.5, false)]
    [InlineData(false, 1, 0.5, false)]
    [InlineData(true, 1, 1.5, false)]
    public void BriskParticlesAskForBriskFramesOnlyWhileTheyAreDrawn(bool brisk, float alpha, double seconds, bool asks)
    {
        var style = new ParticleStyle { Burst = 3, Seconds = (1, 1), Brisk = brisk };
        // The particles live for 1 s. At 0.5 s they are alive but hidden where the parent's alpha
        // is 0, and at 1.5 s they are gone, so neither case may ask for brisk frames.
        Scene.Add(new Node { Alpha = alpha }).Add(new ParticleEmitter(Sprite.Blank, style)).Play();

        Rig.Wait(seconds);
        Draw();

        Assert.Equal(asks, Rig.Runtime.HasBriskMotion);
    }

    /// <summary>
    /// The farm rests at thirty frames a second in the rain, and a drop must look there as it does at sixty: whole and
    /// unstretched. A slower pace lets a drop fall further than its length in a frame, and most drops streak.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 0)]
    [InlineData(30, 0, 0)]
    [InlineData(15, 0.75, 1)]
    public void RainStreaksOnlyWhereAFramesFallOutrunsItsDrops(int framesASecond, double leastStreaked, double mostStreaked)
    {
        var drop = Sprite.Named("farm/raindrop");
        Scene.Add(new Rainfall());
        // Lets it rain for one second at the chosen pace, whatever the number of frames.
        for (var frame = 0; frame < framesASecond; frame++)
            Rig.Frame(1.0 / framesASecond);

        _graphics.Vertices.Clear();
        Draw();

        // A drop cut by the window's edge has lost part of its length.
        var screen = App.Camera.ScreenSize;
        // Four vertices make one drop. Height divided by width gives its shape, which doesn't
        // depend on the size it is drawn at.
        var whole = _graphics.Vertices.Chunk(4)
            .Select(quad => (Top: quad.Min(vertex => vertex.Position.Y), Bottom: quad.Max(vertex => vertex.Position.Y),
                Width: quad.Max(vertex => vertex.Position.X) - quad.Min(vertex => vertex.Position.X)))
            .Where(quad => quad.Top > 0 && quad.Bottom < screen.Y)
            .Select(quad => (quad.Bottom - quad.Top) / quad.Width)
            .ToList();
        // A drop counts as streaked when it is longer for its width than the picture itself. The
        // small margin absorbs rounding.
        var streaked = whole.Count(shape => shape > drop.Size.Y / drop.Size.X + 0.01f);

        // With too few drops the share below would mean little, and with none it would be a
        // division of zero by zero.
        Assert.True(whole.Count > 20, $"{whole.Count} drops");
        Assert.InRange((double)streaked / whole.Count, leastStreaked, mostStreaked);
    }

    /// <summary>From the top to the bottom of what is drawn after a frame of so many seconds, in screen pixels.</summary>
    private (float Top, float Bottom) DrawnSpanAfter(double seconds)
    {
        // The vertices are cleared before drawing, so the span covers this frame alone. Screen y
        // grows downwards, which makes the smallest value the top. At least one particle must be
        // visible, as Min and Max throw on an empty list.
        Rig.Frame(seconds);
        _graphics.Vertices.Clear();
        Draw();
        return (_graphics.Vertices.Min(vertex => vertex.Position.Y), _graphics.Vertices.Max(vertex => vertex.Position.Y));
    }

    /// <summary>
    /// The picture is 10 by 9, the same proportions as the 1000 by 900 at which it is shown, so it
    /// fills its quad without distortion.
    /// </summary>
    private static string Square(string color) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="9"><rect width="10" height="9" fill="{color}"/></svg>""";

    private void Draw()
    {
        _renderer.Build(complete: true);
        _renderer.Submit();
    }
}

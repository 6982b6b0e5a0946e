namespace Tillaro.Engine.Graphics;

/// <summary>Draws the stage on a graphics device.</summary>
public sealed class StageRenderer : IDisposable
{
    private const int PatienceMs = 4;
    private const int FullPatienceMs = 5000;
    private const int MostPages = 8;

    /// <summary>While a window is being resized the old textures are scaled; new ones are made when it rests.</summary>
    private const int FramesAtRestBeforeRedraw = 10;

    private readonly Runtime _runtime;
    private readonly IGraphicsDevice _device;
    private readonly DrawList _list = new();
    private readonly DrawList _shown = new();
    private TextureCache _textures;
    private LayerCache _layers;
    private Painter _painter;
    private Node? _lastScene;
    private float _lastScale;
    private int _framesAtRest;

    public StageRenderer(Runtime runtime, IGraphicsDevice device)
    {
        _runtime = runtime;
        _device = device;
        _textures = new TextureCache(device, runtime.Camera.PixelScale);
        _layers = new LayerCache(device);
        _painter = new Painter(_list, _textures, _layers);
    }

    public int DrawCalls => _list.BatchCount;

    /// <summary>The pixels that the last frame fills, as a multiple of the window's.</summary>
    public double ScreensFilled
    {
        get
        {
            var window = _runtime.Camera.ScreenSize;
            return _list.FilledArea(window) / (window.X * window.Y);
        }
    }

    /// <summary>The frame built last would not look like the one submitted last.</summary>
    public bool HasChanged => !_list.SameAs(_shown) || _layers.AnyStale;

    /// <summary>False while all art is being drawn afresh, as for a new scene. Keep the last picture up.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Loads the libraries that draw art. A host calls this on a worker while it opens its window.</summary>
    public static void WarmUp() => Picture.FromSvg(
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
        <linearGradient id="a"><stop stop-color="#fff"/></linearGradient>
        <radialGradient id="b"><stop stop-color="#fff"/></radialGradient>
        <g transform="scale(1)" opacity=".5" stroke="#000"><path d="M0 0q1 1 4 4z" fill="url(#a)"/>
        <rect width="4" height="4" rx="1" fill="url(#b)"/><circle r="2"/><ellipse rx="2" ry="1"/></g></svg>
        """,
        8,
        8);

    /// <summary>Builds the frame's list of quads.</summary>
    /// <param name="complete">Waits for all art instead of leaving out what is not ready.</param>
    public void Build(bool complete = false)
    {
        var scale = _runtime.Camera.PixelScale;
        var isNewScene = _runtime.Stage.Scene != _lastScene;
        _framesAtRest = scale == _lastScale ? _framesAtRest + 1 : 0;
        (_lastScale, _lastScene) = (scale, _runtime.Stage.Scene);

        var isOutdated = scale != _textures.PixelScale && (complete || _framesAtRest >= FramesAtRestBeforeRedraw);
        if (isNewScene || isOutdated)
            DropTextures();
        else if (_textures.PageCount > MostPages * Math.Max(1, scale))
            PackAnew();

        _textures.Collect(0);
        _painter.Paint(_runtime.Stage.Root, _runtime.Camera);
        if (_textures.Awaited > 0 && _textures.Collect(complete ? FullPatienceMs : PatienceMs))
            _painter.Paint(_runtime.Stage.Root, _runtime.Camera);

        IsReady |= _textures.Awaited == 0;
    }

    public void Submit()
    {
        _layers.Render();
        _list.Submit(_device);
        _shown.Clear();
        _shown.Append(_list);
    }

    /// <summary>Forgets every texture, as after the device has lost them.</summary>
    public void DropTextures()
    {
        IsReady = false;
        _textures.Dispose();
        _layers.Dispose();
        _shown.Clear();
        _textures = new TextureCache(_device, _runtime.Camera.PixelScale);
        _layers = new LayerCache(_device);
        _painter = new Painter(_list, _textures, _layers);
    }

    public void Dispose()
    {
        _textures.Dispose();
        _layers.Dispose();
    }

    /// <summary>Draws all art afresh into the textures that the atlas and the layers already have.</summary>
    private void PackAnew()
    {
        IsReady = false;
        _textures.Forget();
        _layers.Forget();
        _shown.Clear();
    }
}

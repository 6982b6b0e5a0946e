/*
 * Holds the one offscreen window and the one current game that the gallery scenes share. A scene
 * calls NewGame, launches what it gets and then calls Shot for each picture, which renders the
 * stage to a PNG file and looks for labels whose text does not fit. Each NewGame disposes of the
 * game before it, so a scene must not keep an old one.
 */
using Tillaro.Desktop;
using Tillaro.Game;

namespace Tillaro.Workbench.Gallery;

/// <summary>Photographs a headless game through the game's own window and renderer.</summary>
public sealed class Studio : IDisposable
{
    private readonly string _folder;
    private readonly string _language;
    private readonly GameWindow _window;
    private readonly HashSet<string> _misfits = [];
    private HeadlessGame? _game;

    internal Studio(string folder, string language, WindowSize size)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        _language = language;
        _window = Offscreen.OpenWindow(size);
    }

    public int PictureCount { get; private set; }

    public int MisfitCount => _misfits.Count;

    /// <summary>A new player's machine, in the gallery's language and size. The game is not launched yet.</summary>
    public HeadlessGame NewGame(Edition edition = Edition.Default)
    {
        _game?.Dispose();
        _game = new HeadlessGame { ScreenSize = _window.PixelSize, Options = new GameOptions { Edition = edition } };
        // Boots only to reach the device and set its language, then kills the game, so that the
        // caller's launch starts with that language in place.
        _game.Boot();
        _game.Device.LanguageCode = Localizer.Get("LanguageCode", _language);
        _game.Kill();
        return _game;
    }

    /// <summary>Writes what the game shows now to a picture of that name.</summary>
    public void Shot(string name)
    {
        var game = _game ?? throw new InvalidOperationException("There is no game to photograph.");
        // Each picture gets a fresh renderer and a complete build, so it owes nothing to the one
        // before.
        using (var renderer = new StageRenderer(game.Runtime, _window.Graphics))
        {
            renderer.Build(complete: true);
            _window.Graphics.Clear();
            renderer.Submit();
            // A name used twice overwrites the earlier file, though PictureCount still goes up by
            // one for both.
            File.WriteAllBytes(Path.Combine(_folder, name + ".png"), _window.Graphics.Capture().EncodePng());
            _window.Graphics.Present();
        }

        PictureCount++;
        foreach (var label in App.Stage.Root.FindAll<Label>().Where(label => label.ActiveInHierarchy && !label.Fits))
        {
            // The set outlives the games, so a text is reported only under the first picture that
            // shows it, and MisfitCount counts different texts, not labels.
            if (_misfits.Add(label.Text))
                Console.WriteLine($"{name}: does not fit {label.Size.X}x{label.Size.Y}: {label.Text.ReplaceLineEndings(" ")}");
        }
    }

    public void Dispose()
    {
        _window.Dispose();
        _game?.Dispose();
    }
}

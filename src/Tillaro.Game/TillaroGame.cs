using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Loading;
using Tillaro.Game.Scenes;
using Tillaro.Game.UI;
using Tillaro.Game.Social.Network;
using Tillaro.Services.Telemetry;

namespace Tillaro.Game;

/// <summary>The game's front door.</summary>
public static class TillaroGame
{
    public const float CanvasWidth = 1080;
    public const float CanvasHeight = 1920;

    /// <summary>Canvas pixels in a world unit. Distances in the configuration are given in units.</summary>
    public const float Unit = 75;

    /// <summary>The folders of the data folder that the game writes into, "" for the data folder itself.</summary>
    public static IReadOnlyList<string> OwnFolders =>
    [
        "", Helper.GetGameSavesPath(), Helper.GetOurLogsSavesPath(), Helper.GetPluginLogsSavesPath(),
        Helper.GetPhotoCachePath(), FileTelemetry.Folder,
    ];

    public static GameOptions Options
    {
        get => field ??= new GameOptions();
        private set;
    }

    /// <summary>Prepares the readers of the configuration. A host calls this on a worker while it opens its window.</summary>
    public static void WarmUp() => ContentJson.Prepare(
        typeof(GameLogConfig), typeof(GameConfig), typeof(BuildConfig), typeof(SpriteConfig), typeof(SoundsConfig));

    public static Runtime CreateRuntime(Host host, Vector2 screenSize) =>
        new(host, new Camera(new Vector2(CanvasWidth, CanvasHeight), Unit, screenSize));

    /// <summary>Puts the first scene on the stage of the runtime that was created last.</summary>
    public static void Start(GameOptions options)
    {
        Options = options;
        App.Stage.RegisterScene(MainScene.SceneName, () => new MainScene());
        JSCore.Listen();
        DownloadController.Show();
    }
}

using System.Reflection;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.LoginBonus;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Core.Loading;

/// <summary>The loading scene: reads the content, starts the saved managers and hands over to the farm.</summary>
public sealed partial class DownloadController : Node
{
    public const string SceneName = "DownloadScene";

    // How the log writes a fault of the content, whose message already names the file and the reason.
    private const string ContentFault = nameof(ContentException) + ": ";

    private Queue<LoadingStage> _loadingStages = new();
    private int _totalStages;
    private volatile string? _failure;

    /// <summary>From 0 to 1, as the bar shows it.</summary>
    public float Progress => _progressBar.Value;

    /// <param name="serverStages">What a browser build asks of its server once the tables have been read.</param>
    public static void Show(params LoadingStage[] serverStages) => App.Stage.ShowScene(new DownloadController
    {
        Name = SceneName,
        _loadingStages = new([LoadingStage.LoadGameData, LoadingStage.LoadStorages, .. serverStages, LoadingStage.LoadGame]),
    });

    /// <summary>Forgets what the managers hold and loads everything again. What has not been saved is lost.</summary>
    public static void RestartGame()
    {
        SaveFile.IsWritingSuspended = true;
        if (WindowsController.Exists)
            WindowsController.Instance.Reset();

        UpgradeManager.Instance.Reset();
        PuzzleManager.Instance.Reset();
        DataStorageManager.Instance.ResetAll();
        TutorialManager.Instance.Reset();
        DailyQuestsManager.Instance.Reset();
        LoginBonusManager.Instance.Reset();

        // At once, so that the farm never runs a frame on emptied tables.
        Show();
    }

    protected override void OnDestroy() => Log.Written -= FailOnFault;

    protected override void Start()
    {
        App.Dispatcher.Post(() => Log.Info("Kostyl, chtoby singlton zhil pri smene scen i initializirovalsya v osnovnom potoke"));
        App.Device.Settings.MultiTouchEnabled = false;
        App.Device.Settings.KeepScreenAwake = true;
        App.Device.Settings.TargetFrameRate = 60;
        Attempt(StartServices);
        StartRoutine(ProcessLoading());
    }

    private static void StartServices()
    {
        // These are read on first use. Using them now brings a bad file to light while the loading can still stop.
        _ = (GameConfig.Instance, BuildConfig.Instance, SpriteConfig.Instance, SoundsConfig.Instance);
        App.Mixer.Read(SoundsConfig.Instance.Clips);
        Localizer.Check(FilledTerms.ValuesOf);

        ServerTime.Instance.Init();
        EncryptingManager.Instance.Init();
        SocialInterface.Instance.Init();
    }

    private IEnumerator<Wait> ProcessLoading()
    {
        _totalStages = _loadingStages.Count;
        while (_failure is null && _loadingStages.TryDequeue(out var stage))
        {
            Log.Info($"===> stage: {stage}");
            GameLogManager.Log(nameof(DownloadController), $"===> stage: {stage}");
            var steps = StepsOf(stage);
            var hasMore = true;
            while (Attempt(() => hasMore = steps.MoveNext()) && hasMore)
                yield return steps.Current;

            ShowStageProgress(1);
        }

        if (_failure is { } failure)
        {
            Log.Error("LOADING FAILED!");
            Log.Error(failure);
            ShowFailure(failure);
            App.Device.ReportFailure("LOADING FAILED! " + failure);
        }
    }

    private IEnumerator<Wait> StepsOf(LoadingStage stage) => stage switch
    {
        LoadingStage.LoadGameData => LoadGameData(),
        LoadingStage.LoadStorages => LoadStorages(),
        LoadingStage.LoginOnServer => LoginOnServer(),
        LoadingStage.GetProfile => GetProfile(),
        LoadingStage.CreateProfile => CreateProfile(),
        LoadingStage.FirstProfileSave => FirstProfileSave(),
        _ => LoadGame(),
    };

    /// <summary>Runs a piece of the loading unless it has failed. Whatever the piece throws fails it.</summary>
    private bool Attempt(Action piece)
    {
        try
        {
            if (_failure is null)
                piece();
        }
        catch (ContentException exception)
        {
            _failure ??= exception.Message;
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is ContentException exception)
        {
            // A service made on first use wraps what the reading of its fields threw.
            _failure ??= exception.Message;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            _failure ??= exception.Message;
        }

        return _failure is null;
    }

    /// <summary>The engine logs a missing picture, text or scene and goes on, which the loading must not.</summary>
    private void FailOnFault(LogEntry entry)
    {
        if (entry.Category == LogCategory.Exception)
            _failure ??= entry.Message.StartsWith(ContentFault, StringComparison.Ordinal)
                ? entry.Message[ContentFault.Length..]
                : entry.Message;
    }

    /// <summary>The bar waits rather than moves back when a stage has queued further ones.</summary>
    private void ShowStageProgress(float share) =>
        _progressBar.Value = Math.Clamp((_totalStages - _loadingStages.Count - 1 + share) / _totalStages, Progress, 1);
}

using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Social.Ads;

namespace Tillaro.Game.UI;

/// <summary>Registers the windows below it and opens and closes them by class.</summary>
public sealed class WindowsController : Node
{
    private static WindowsController? _instance;

    private readonly Dictionary<Type, BaseWindow> _allWindows = [];
    private readonly Dictionary<WindowType, BaseWindow> _windowsTypes = [];
    private readonly List<Type> _allShownWindows = [];
    private int _waitCounter;

    public static event Action<Type>? OnWindowShow;

    public static event Action<Type>? OnWindowHide;

    public static WindowsController Instance =>
        _instance ?? throw new InvalidOperationException("The main scene is not on the stage.");

    public static bool Exists => _instance is not null;

    /// <summary>The window that was opened last and is still open; it lies in front of the others.</summary>
    public BaseWindow? TopWindow => _allShownWindows is [.., var last] ? _allWindows[last] : null;

    /// <summary>The frontmost window on the screen, which may be one that is still closing.</summary>
    public BaseWindow? FrontWindow
    {
        get
        {
            for (var i = Children.Count - 1; i >= 0; i--)
            {
                if (Children[i] is BaseWindow { Active: true } window)
                    return window;
            }

            return null;
        }
    }

    public static void Show<T>()
        where T : BaseWindow => Show(typeof(T));

    public static void Hide<T>()
        where T : BaseWindow => Hide(typeof(T));

    public static void Show(Type windowClass)
    {
        if (_instance is not { } controller || !controller._allWindows.TryGetValue(windowClass, out var window))
        {
            Log.Error("Dont show window " + windowClass.Name);
            return;
        }

        if (!IsSparedInterstitials(window.GetWindowType()))
            AdsManager.Instance.TryToShowInterstitial();

        if (controller._allShownWindows.Contains(windowClass))
            return;

        controller._allShownWindows.Add(windowClass);
        controller.Add(window).AcceptsInput = true;
        window.OnShow();

        if (window.GetWindowType() == WindowType.CrossPromoWindow)
            ProfileManager.Instance.OnCrossPromoWindowShown();

        GameLogManager.Log("WindowsController showing window: " + windowClass.Name);
        OnWindowShow?.Invoke(windowClass);
    }

    public static void Hide(Type windowClass)
    {
        if (_instance is not { } controller || !controller._allShownWindows.Contains(windowClass))
            return;

        // A second click on a closing window must not buy or collect again.
        var window = controller._allWindows[windowClass];
        window.AcceptsInput = false;
        window.OnHide();

        controller._allShownWindows.Remove(windowClass);
        OnWindowHide?.Invoke(windowClass);
        GameLogManager.Log("WindowsController hiding window: " + windowClass.Name);
        if (!controller.IsAnyWindowOpened() && GameControllerN.Exists)
            GameControllerN.Instance.TryStartTutorial = true;
    }

    public static BaseWindow? GetWindowWithType(Type windowClass)
    {
        if (_instance?._allWindows.GetValueOrDefault(windowClass) is { } window)
            return window;

        Log.Error("Dont get window " + windowClass.Name);
        return null;
    }

    /// <summary>For code that cannot go on without the window. The main scene holds one of every class.</summary>
    public static T GetWindowWithType<T>()
        where T : BaseWindow =>
        GetWindowWithType(typeof(T)) as T ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public BaseWindow? GetWindowWithType(WindowType type) => _windowsTypes.GetValueOrDefault(type);

    public bool IsAnyWindowOpened() => _allShownWindows.Count > 0;

    public int GetOpenedWindowsCount() => _allShownWindows.Count;

    /// <summary>Whether it is visible: not yet while it pops in, and still while it pops out.</summary>
    public bool IsWindowOpened(WindowType type) => GetWindowWithType(type) is { IsVisible: true };

    /// <summary>Whether it has been shown and not hidden since, whatever its animation is doing.</summary>
    public bool IsInOpenList(WindowType type) =>
        GetWindowWithType(type) is { } window && _allShownWindows.Contains(window.GetType());

    public void ShowWaitWindow()
    {
        _waitCounter++;
        Show<WaitWindow>();
    }

    public void HideWaitWindow()
    {
        if (_waitCounter > 0 && --_waitCounter == 0)
            Hide<WaitWindow>();
    }

    public void Reset() => _waitCounter = 0;

    protected override void Awake()
    {
        GameLogManager.Log("WindowsController awake");
        _instance = this;
        App.Input.BackButton = static () => WayBack();
        foreach (var window in FindAll<BaseWindow>())
        {
            window.AdaptForIphoneX();
            if (window.IsAnimationEnabled())
                window.Reset();

            if (_allWindows.TryAdd(window.GetType(), window))
                _windowsTypes.Add(window.GetWindowType(), window);
            else
                Log.Error("Double window " + window.GetType().Name);
        }
    }

    protected override void OnDestroy() => _instance = null;

    /// <summary>The one way back that the screen in front offers; on the farm only a mode has one.</summary>
    private static Node? WayBack() => Overlay.Top is { } overlay ? overlay.WayBack
        : _instance is null ? null
        : _instance.TopWindow is { } window ? window.WayBack
        : MainUIController.Instance.CloseModeButton;

    private static bool IsSparedInterstitials(WindowType type) => type
        is WindowType.Banjo or WindowType.BanjoEnd or WindowType.CollectCrop or WindowType.FinishCollectCrop
        or WindowType.DailyQuests or WindowType.BuySlot;
}

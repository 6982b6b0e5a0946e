namespace Tillaro.Engine;

/// <summary>The running engine and the world outside it, as game code sees them.</summary>
public static class App
{
    private static Runtime? _runtime;

    public static IClock Clock => Runtime.Host.Clock;

    public static IDevice Device => Runtime.Host.Device;

    /// <summary>The dice of the rules: whatever changes what the player gets.</summary>
    public static Dice Dice => Runtime.Host.Dice;

    /// <summary>The dice of looks and sounds, kept apart so that effects never change an outcome.</summary>
    public static Dice CosmeticDice => Runtime.Host.CosmeticDice;

    public static ContentFolder Content => Runtime.Host.Content;

    public static IWorkers Workers => Runtime.Host.Workers;

    public static FileStore Files => Runtime.Files;

    public static Preferences Preferences => Runtime.Preferences;

    public static Dispatcher Dispatcher => Runtime.Dispatcher;

    public static Web Web => Runtime.Web;

    public static Stage Stage => Runtime.Stage;

    public static Templates Templates => Runtime.Templates;

    public static Camera Camera => Runtime.Camera;

    public static EventSystem Input => Runtime.Input;

    public static AudioMixer Mixer => Runtime.Mixer;

    /// <summary>Seconds of frame time that this frame stands for.</summary>
    public static float DeltaTime => Runtime.DeltaTime;

    /// <summary>Seconds of frame time since the start. It stands still while the game is paused.</summary>
    public static double Time => Runtime.Time;

    /// <summary>Seconds since the start, pauses included.</summary>
    public static double RealTime => Runtime.RealTime;

    public static bool IsPaused => Runtime.IsPaused;

    /// <summary>For a motion that is too fast this frame to be shown at a resting frame rate: a strum, a dance, rain.</summary>
    public static void NoteBriskMotion() => Runtime.NoteBriskMotion();

    internal static Runtime Runtime
    {
        get => _runtime ?? throw new InvalidOperationException("The engine has not been started.");
        set => _runtime = value;
    }
}

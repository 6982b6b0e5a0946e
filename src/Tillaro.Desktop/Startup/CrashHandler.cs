using Tillaro.Services.Telemetry;

namespace Tillaro.Desktop;

internal static class CrashHandler
{
    private const int CrashExitCode = 70;

    /// <summary>From here on an exception that ends the process, on whichever thread, leaves a report first.</summary>
    public static FileTelemetry Install()
    {
        var telemetry = new FileTelemetry { EndProcess = () => Environment.Exit(CrashExitCode) };
        AppDomain.CurrentDomain.UnhandledException += (_, unhandled) =>
        {
            if (unhandled.ExceptionObject is Exception exception)
                telemetry.ReportCrash($"{exception.GetType().Name}: {exception.Message}", exception.ToString(), isFatal: true);
        };
        return telemetry;
    }
}

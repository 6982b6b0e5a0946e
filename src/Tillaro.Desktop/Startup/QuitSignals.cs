using System.Runtime.InteropServices;

namespace Tillaro.Desktop;

/// <summary>Turns the signals that would end the process into a request, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>Windows ends the process this long after its console was closed, whatever the handler does.</summary>
    private static readonly TimeSpan _closingTime = TimeSpan.FromSeconds(5);

    private readonly PosixSignalRegistration[] _registrations;

    // Never disposed: a handler may still be waiting on it as the process ends.
    private readonly ManualResetEventSlim _isOver = new();
    private volatile bool _isRaised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            _isRaised = true;

            // On Windows this is the console's window closing, and the process ends as soon as the handler returns.
            if (OperatingSystem.IsWindows() && context.Signal == PosixSignal.SIGHUP)
                _isOver.Wait(_closingTime);
        }));
    }

    public bool IsRaised => _isRaised;

    /// <summary>Once the game has saved, or has nothing to save.</summary>
    public void Dispose()
    {
        _isOver.Set();
        Array.ForEach(_registrations, registration => registration.Dispose());
    }
}

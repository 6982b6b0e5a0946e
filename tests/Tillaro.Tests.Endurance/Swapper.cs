using System.Runtime.InteropServices;

namespace Tillaro.Tests.Endurance;

/// <summary>
/// Someone else's program, which exchanges a name in the data folder with another, a link for one, and back, as fast as
/// it can until it is disposed. Each exchange is one call, so the name is never missing, only something else for a moment.
/// </summary>
internal sealed partial class Swapper : IDisposable
{
    private const int CurrentFolder = -100;
    private const uint Exchange = 2;

    private readonly Thread _thread;
    private readonly (string Place, string Other)[] _pairs;
    private volatile bool _isStopping;

    public Swapper(params (string Place, string Other)[] pairs)
    {
        _pairs = pairs;
        _thread = new Thread(Run) { IsBackground = true };
        _thread.Start();
    }

    /// <summary>Exchanges made and undone.</summary>
    public int Swaps { get; private set; }

    public void Dispose()
    {
        _isStopping = true;
        _thread.Join();
    }

    [LibraryImport("libc", EntryPoint = "renameat2", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int RenameAt2(int folder, string path, int newFolder, string newPath, uint flags);

    private void Run()
    {
        while (!_isStopping)
        {
            foreach (var (place, other) in _pairs)
            {
                // The game may have moved the name away meanwhile; then there is nothing to exchange until it is back.
                if (RenameAt2(CurrentFolder, place, CurrentFolder, other, Exchange) != 0)
                    continue;

                // Moments of every length, from none to some tens of microseconds, meet the game at every step.
                Thread.SpinWait(Random.Shared.Next(2000));
                RenameAt2(CurrentFolder, place, CurrentFolder, other, Exchange);
                Swaps++;
                Thread.SpinWait(Random.Shared.Next(2000));
            }
        }
    }
}

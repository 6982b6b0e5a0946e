namespace Tillaro.Engine.Platform;

/// <summary>The world outside the game. The desktop supplies the real one, the harness one that it controls.</summary>
public sealed record Host
{
    public required IClock Clock { get; init; }

    public required IDevice Device { get; init; }

    /// <summary>The persistent data folder.</summary>
    public required IDisk Disk { get; init; }

    public required ContentFolder Content { get; init; }

    public required Dice Dice { get; init; }

    public required Dice CosmeticDice { get; init; }

    public IWorkers Workers { get; init; } = new ThreadPoolWorkers();

    public IWebTransport WebTransport { get; init; } = new HttpTransport();
}

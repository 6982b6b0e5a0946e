using Tillaro.Services.Ads;
using Tillaro.Services.Page;
using Tillaro.Services.Reminders;
using Tillaro.Services.SocialNetwork;
using Tillaro.Services.Store;
using Tillaro.Services.Telemetry;

namespace Tillaro.Game;

/// <summary>What the host decides about a run of the game. Unless it says otherwise, no service leaves the machine.</summary>
public sealed record GameOptions
{
    /// <summary>Null leaves the edition to the game's configuration.</summary>
    public Edition? Edition { get; init; }

    public IAdNetwork AdNetwork { get; init; } = new OfflineAdNetwork();

    /// <summary>Called once in a run, when the network is first needed.</summary>
    public Func<ISocialHost, ISocialNetwork> CreateSocialNetwork { get; init; } = host => new OfflineNeighbourhood(host);

    public IHostPage Page { get; init; } = new NoHostPage();

    public IReminders Reminders { get; init; } = new DesktopReminders();

    public IStore Store { get; init; } = new OfflineStore();

    public ITelemetry Telemetry { get; init; } = new FileTelemetry();
}

using Tillaro.Services.SocialNetwork;

namespace Tillaro.Game;

public sealed partial record GameOptions
{
    /// <summary>Called once in a run, when the network is first needed.</summary>
    public Func<ISocialHost, ISocialNetwork> CreateSocialNetwork { get; init; } = host => new OfflineNeighbourhood(host);
}

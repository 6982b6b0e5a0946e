namespace Tillaro.Game.Core.Net;

/// <summary>The code that a request's callback gets. A request that failed gets none: its error callback is called.</summary>
public enum ResponseCode
{
    NoProfile = 85,
    Success = 200,
}

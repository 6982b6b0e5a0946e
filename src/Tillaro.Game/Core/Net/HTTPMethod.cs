namespace Tillaro.Game.Core.Net;

/// <summary>The two methods that the back end uses.</summary>
public enum HTTPMethod
{
    GET = 0,
    POST = 1,
}

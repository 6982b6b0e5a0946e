namespace Tillaro.Game.Core.Net;

/// <summary>One request to the back end.</summary>
public sealed record GameRequest(
    NMMethodType methodType,
    HTTPMethod method,
    string url,
    string? bodyData = null,
    NetworkManager.RequestCallback? callback = null,
    NetworkManager.RequestCallbackError? callbackError = null)
{
    /// <summary>Part of a relogin, or sent again after one. If it loses the session too, it fails.</summary>
    public bool IsAfterRelogin { get; init; }

    /// <summary>The address from "/api" on, or all of it when it lies elsewhere.</summary>
    public string GetUri() => url[Math.Max(0, url.IndexOf("/api/", StringComparison.Ordinal))..];
}

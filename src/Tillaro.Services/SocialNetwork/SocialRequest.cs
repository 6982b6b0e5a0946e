namespace Tillaro.Services.SocialNetwork;

/// <param name="Path">Relative to the network's root, with its query; values in it are escaped already.</param>
public sealed record SocialRequest(HttpMethod Method, string Path, IReadOnlyDictionary<string, string>? Form = null);

using System.Text.Json.Serialization;

namespace Tillaro.Services.SocialNetwork;

/// <summary>The reader and writer of neighbourhood.json, written when the services are compiled.</summary>
[JsonSerializable(typeof(NeighbourhoodState))]
internal sealed partial class NeighbourhoodJsonContext : JsonSerializerContext;

using System.Text.Json.Serialization;

namespace Tillaro.Engine.Audio.Synthesis;

/// <summary>The readers of the scores and the instruments, written when the engine is compiled.</summary>
[JsonSerializable(typeof(Score))]
[JsonSerializable(typeof(Dictionary<string, Tone[]>))]
internal sealed partial class SynthesiserJsonContext : JsonSerializerContext;

using System.Text.Json.Serialization;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;

namespace Tillaro.Game.Core.Config;

/// <summary>
/// The readers of every type that <see cref="ContentJson"/> reads, written when the game is compiled: a native build
/// cannot work them out at run time. A type missing here cannot be read, under the JIT as well.
/// </summary>
[JsonSourceGenerationOptions(UseStringEnumConverter = true)]
[JsonSerializable(typeof(GameLogConfig))]
[JsonSerializable(typeof(GameConfig))]
[JsonSerializable(typeof(BuildConfig))]
[JsonSerializable(typeof(SpriteConfig))]
[JsonSerializable(typeof(SoundsConfig))]
[JsonSerializable(typeof(BuildSettingsAndroid))]
[JsonSerializable(typeof(BuildSettingsIos))]
[JsonSerializable(typeof(OKAccConfig))]
[JsonSerializable(typeof(GoodsLayout))]
[JsonSerializable(typeof(float[]))]
internal sealed partial class ContentJsonContext : JsonSerializerContext;

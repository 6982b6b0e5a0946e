/*
 * Turns the JSON of a content file into a typed record under one shared, strict set of options.
 * Read fetches the text through App.Content, while the converters turn names into pictures,
 * sounds, mixer groups and colours, and number pairs into points. A converter refuses a bad value
 * with a FormatException, which Read turns into a ContentException that names the file. Prepare
 * can be called beforehand, so that the first Read finds its type metadata ready.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tillaro.Game.Core.Config;

/// <summary>Reads a shipped file into a type whose members are named as its keys. Unknown keys are errors.</summary>
public static class ContentJson
{
    /// <summary>
    /// Only types known to ContentJsonContext resolve, as no reflection-based resolver stands
    /// behind it. Besides unknown keys, the options refuse repeated keys, null for a non-nullable
    /// member and a missing constructor parameter that has no default.
    /// </summary>
    private static readonly JsonSerializerOptions _options = new JsonSerializerOptions
    {
        TypeInfoResolver = ContentJsonContext.Default,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        Converters =
        {
            new FromText<Sprite>(name => Sprite.Exists(name)
                ? Sprite.Named(name)
                : throw new FormatException($"there is no picture \"{name}\"")),
            new FromText<AudioClip>(name => AudioClip.Exists(name)
                ? new AudioClip(name)
                : throw new FormatException($"there is no sound \"{name}\"")),
            new FromText<AudioMixerGroup>(parameter => App.Mixer.Group(parameter)),
            new FromText<Color>(Color.Parse),
            new FromPair(),
        },
    }.WithWholeNumbers();

    public static T Read<T>(string path)
    {
        try
        {
            return ContentRecords.Read<T>(App.Content.ReadText(path), _options)
                ?? throw new ContentException(path, "the file holds no record");
        }
        catch (FormatException exception)
        {
            // The path is added here because a converter does not know which file it is reading.
            throw new ContentException(path, exception.Message);
        }
    }

    private abstract class Reader<T> : JsonConverter<T>
    {
        // A null in a list of pictures is then refused like any other bad name.
        public override bool HandleNull => true;

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only ever read.");
    }

    /// <summary>Works out how to read these types, which takes far longer than reading them. Any thread may call it.</summary>
    public static void Prepare(params ReadOnlySpan<Type> types)
    {
        // Read-only options can be shared between threads; a later attempt to change them throws.
        _options.MakeReadOnly();
        // The options cache what GetTypeInfo builds, and Read reuses it. A type that the context
        // does not list throws here.
        foreach (var type in types)
            _options.GetTypeInfo(type);
    }

    private sealed class FromText<T>(Func<string, T> parse) : Reader<T>
    {
        /// <summary>
        /// A JSON null arrives here because of HandleNull and reaches parse as empty text.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            parse(reader.GetString() ?? "");
    }

    private sealed class FromPair : Reader<Vector2>
    {
        /// <summary>
        /// [3, 4] becomes the point (3, 4), while [3], [1, 2, 3] and null fail the two-element
        /// pattern and are refused. The inner read needs float[] to stay listed in
        /// ContentJsonContext.
        /// </summary>
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize(ref reader, options.TypeInfo<float[]>()) is [var x, var y]
                ? new Vector2(x, y)
                : throw new FormatException("a point must be written as [x, y]");
    }
}

namespace Tillaro.Tests.Engine.Audio;

/// <summary>A throw-away content folder with plain instruments, for scores that a test writes.</summary>
internal sealed class Studio : IDisposable
{
    public Studio()
    {
        Directory.CreateDirectory(Path.Combine(Content.Root, "audio"));
        Write("instruments", """{ "sine": [{ "attack": 0.01, "release": 0.2 }], "string": [{ "wave": "pluck" }] }""");
    }

    public ContentFolder Content { get; } = new(Directory.CreateTempSubdirectory("tillaro-audio-").FullName);

    /// <summary>A score of one track, at one step a second unless the settings say otherwise.</summary>
    public AudioClip Compose(string notes, string settings = "", string instrument = "sine") => Write(
        Path.GetRandomFileName(),
        $$"""{ {{settings}} "tracks": [{ "instrument": "{{instrument}}", "notes": ["{{notes}}"] }] }""");

    public AudioClip Write(string name, string json)
    {
        File.WriteAllText(Path.Combine(Content.Root, "audio", name + ".json"), json);
        return new AudioClip(name);
    }

    public void Dispose() => Directory.Delete(Content.Root, recursive: true);
}

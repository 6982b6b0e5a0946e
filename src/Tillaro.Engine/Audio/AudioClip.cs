namespace Tillaro.Engine.Audio;

/// <summary>A sound, named after its score: "effects/click" is content/audio/effects/click.json.</summary>
public sealed record AudioClip(string Name)
{
    internal string ScorePath => $"audio/{Name}.json";

    public static bool Exists(string name) => App.Content.Exists(new AudioClip(name).ScorePath);
}

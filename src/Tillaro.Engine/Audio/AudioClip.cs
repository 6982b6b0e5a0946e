namespace Tillaro.Engine.Audio;

/// <summary>A sound, named after its score: "effects/click" is content/audio/effects/click.json.</summary>
public sealed record AudioClip(string Name)
{
    public bool Exists => App.Content.Exists(ScorePath);

    internal string ScorePath => $"audio/{Name}.json";
}

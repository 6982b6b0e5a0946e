namespace Tillaro.Game.Core.Config;

/// <summary>A record of settings, read on first use from the file config/&lt;its type's name&gt;.json.</summary>
public abstract class ConfigRecord<T>
    where T : ConfigRecord<T>
{
    private static T? _instance;

    /// <exception cref="ContentException">The file is missing, malformed or holds a value that cannot be used.</exception>
    public static T Instance => _instance ??= Load();

    /// <summary>Checks and prepares the values just read. Throws <see cref="FormatException"/> for a bad one.</summary>
    protected virtual void OnLoaded() { }

    private static T Load()
    {
        var record = ContentJson.Read<T>($"config/{typeof(T).Name}.json");
        try
        {
            record.OnLoaded();
            return record;
        }
        catch (FormatException exception)
        {
            throw new ContentException($"config/{typeof(T).Name}.json", exception.Message);
        }
    }
}

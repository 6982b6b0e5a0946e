namespace Tillaro.Game.Core;

/// <summary>A service that exists once: found on the stage, or made on first use and kept across scenes.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool _applicationIsQuitting;

    public static T Instance => InstanceIfAlive ?? throw new ObjectDisposedException(typeof(T).Name);

    /// <summary>Null once the service has been destroyed; it is never made a second time.</summary>
    public static T? InstanceIfAlive
    {
        get
        {
            if (_applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }

            lock (_lock)
                return _instance ?? Find() ?? Create();
        }
    }

    protected override void OnDestroy() => _applicationIsQuitting = true;

    private static T? Find()
    {
        var found = App.Stage.Root.FindAll<T>();
        _instance = found.FirstOrDefault();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }
        else if (_instance is not null)
        {
            Log.Info("[Singleton] Using instance already created: " + _instance.Node.Name);
        }

        return _instance;
    }

    private static T Create()
    {
        // Stored before it wakes, since waking may ask for the instance again.
        _instance = new T();
        App.Stage.Persistent.Add(new Node { Name = "(singleton) " + typeof(T).Name }).Attach(_instance);
        return _instance;
    }
}

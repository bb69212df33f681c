namespace io.quelfin.core;

/// <summary>
/// A component of which one exists: the one in the scenes, or else one made on demand. A subclass that overrides
/// the creation or destruction hook runs this one's first.
/// </summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    static T? _instance;

    static SceneSingleton() => StaticSlots.AtShutdown(() => _instance = null);

    public static T Instance =>
        _instance.IsAlive()
            ? _instance
            : _instance = Stage.FindAll<T>().FirstOrDefault() ?? Stage.Spawn(new(typeof(T).Name)).Add<T>();

    public static bool IsInitialized => _instance.IsAlive();

    protected override void OnCreated()
    {
        if (_instance.IsAlive() && _instance != this)
            Owner.Destroy();
        else
            _instance = (T)this;
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }
}

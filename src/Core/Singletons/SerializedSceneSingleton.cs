namespace io.quelfin.core;

/// <summary>
/// Like <see cref="SceneSingleton{T}"/>, but it never searches the scenes. Asking for <see cref="Instance"/> before
/// a placed one's creation hook has run makes a blank one, and the placed one then destroys itself.
/// </summary>
public abstract class SerializedSceneSingleton<T> : Component
    where T : SerializedSceneSingleton<T>, new()
{
    static T? instance;

    static SerializedSceneSingleton() => StaticSlots.AtShutdown(() => instance = null);

    public static T Instance =>
        instance.IsAlive() ? instance : instance = Stage.Spawn(new(typeof(T).FullName!)).Add<T>();

    public static bool IsInitialized => instance.IsAlive();

    protected override void OnCreated()
    {
        if (instance.IsAlive())
            Owner.Destroy();
        else
            instance = (T)this;
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}

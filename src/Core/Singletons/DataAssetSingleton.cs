namespace io.quelfin.core;

/// <summary>A data asset loaded by its type's name, or an empty one when there is no such file.</summary>
public abstract class DataAssetSingleton<T> : DataAsset
    where T : DataAssetSingleton<T>, new()
{
    static T? m_Instance;

    static DataAssetSingleton() => StaticSlots.AtShutdown(() => m_Instance = null);

    public static T Instance => m_Instance ??= Assets.Load<T>(typeof(T).Name) ?? new T();
}

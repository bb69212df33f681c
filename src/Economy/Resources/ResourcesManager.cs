namespace Kelvaroshin.Economy.Resources;

/// <summary>
/// Adds and spends coins, gems, energy and materials. An id that <see cref="ResourcesData"/> does not list is
/// refused. The type and source texts only label a call for its reader.
/// </summary>
public sealed class ResourcesManager : SceneSingleton<ResourcesManager>
{
    /// <summary>Raised with the live entry, after an amount was spent.</summary>
    public static event Action<ResourceInstance>? OnSink;

    /// <summary>Raised with the live entry, after an amount was added.</summary>
    public static event Action<ResourceInstance>? OnSource;

    public bool Source(string resourceId, int value, string SourceType, string SourceSource)
    {
        if (GetResourceData(resourceId) is not { } entry)
            return false;
        ResourcesSaveData.Data.Source(resourceId, value);
        OnSource?.Invoke(entry);
        return true;
    }

    public bool Sink(string resourceId, int value, string SinkType, string SinkSource)
    {
        if (GetResourceData(resourceId) is not { } entry || entry.resourceValue < value)
            return false;
        ResourcesSaveData.Data.Sink(resourceId, value);
        OnSink?.Invoke(entry);
        return true;
    }

    /// <summary>Whether <see cref="Sink"/> would succeed. It spends nothing.</summary>
    public bool TrySink(string resourceId, int value) => HasAmount(resourceId, value);

    public bool HasAmount(string resourceId, int value) => GetResourceData(resourceId)?.resourceValue >= value;

    public ResourceInstance? GetResourceData(string resourceId) =>
        ResourcesData.Instance.CheckResources(resourceId)
            ? ResourcesSaveData.Data.GetResourceInstance(resourceId)
            : null;

    public void SaveData() => ResourcesSaveData.SaveData();

    public void LoadData() => ResourcesSaveData.LoadData();
}

/*
 * Loads the resource list on first use; ResourcesManager checks ids against it, and an empty save
 * takes its starting amounts from it.
 */
namespace Kelvaroshin.Economy.Resources;

/// <summary>Which resources exist, and how much of each a new player has.</summary>
public sealed class ResourcesData : DataAsset
{
    static ResourcesData? m_Instance;

    public string ResourcesVersion = "";
    public List<ResourcesItem> m_ResourcesData = [];

    static ResourcesData() => StaticSlots.AtShutdown(() => m_Instance = null);

    /// <summary>
    /// If the load gives null, an empty list is kept instead, and CheckResources then refuses every
    /// id.
    /// </summary>
    public static ResourcesData Instance =>
        m_Instance ??= Assets.Load<ResourcesData>($"ResourcesData/{nameof(ResourcesData)}") ?? new();

    /// <summary>
    /// Builds new entries on each call, because the save record changes its amounts in place.
    /// </summary>
    public static List<ResourceInstance> GetInitValues() =>
        Instance.m_ResourcesData.ConvertAll(item => new ResourceInstance
        {
            resourceId = item.ResourcedId,
            resourceValue = item.InitValue,
        });

    public ResourcesItem? GetItem(string itemId) => m_ResourcesData.Find(item => item.ResourcedId == itemId);

    public bool CheckResources(string itemId) => GetItem(itemId) is not null;
}

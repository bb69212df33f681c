namespace Kelvaroshin.Economy.Resources;

/// <summary>The save record of resource amounts.</summary>
public sealed class ResourcesSaveData : SavableDataSimple<ResourcesSaveData>
{
    public List<ResourceInstance> ResourcesDatas = [];

    /// <summary>The entry for an id, added at 0 if there is none.</summary>
    public ResourceInstance GetResourceInstance(string id)
    {
        var entry = ResourcesDatas.Find(entry => entry.resourceId == id);
        if (entry is null)
            ResourcesDatas.Add(entry = new() { resourceId = id });
        return entry;
    }

    /// <summary>Adds to an amount, which stops at the largest one that can be stored.</summary>
    public void Source(string id, int value) => Change(id, value, floor: int.MinValue);

    /// <inheritdoc cref="Source"/>
    public void AddItem(string id, int value) => Source(id, value);

    /// <summary>Takes from an amount, which stops at 0.</summary>
    public void Sink(string id, int value) => Change(id, -(long)value, floor: 0);

    public override void OnLoad()
    {
        if (ResourcesDatas.Count == 0)
            ResourcesDatas = ResourcesData.GetInitValues();
        Save();
    }

    void Change(string id, long by, int floor)
    {
        var entry = GetResourceInstance(id);
        entry.resourceValue = (int)Math.Clamp(entry.resourceValue + by, floor, int.MaxValue);
        SaveData();
    }
}

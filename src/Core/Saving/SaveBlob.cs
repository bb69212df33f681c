namespace io.quelfin.core;

/// <summary>Record texts by key, in the order in which the keys were first stored.</summary>
public abstract class SaveBlob : ISaveData
{
    public List<SavableData> savableDatas = [];

    public string? Load(string key) => Find(key)?.SavedData;

    public void Save(string key, string data)
    {
        if (Find(key) is { } entry)
            entry.SavedData = data;
        else
            savableDatas.Add(new() { SavableID = key, SavedData = data });
    }

    public bool ContainsKey(string key) => Find(key) is not null;

    public string GetJsonData() => StoredJson.Write(this);

    SavableData? Find(string key) => savableDatas.Find(entry => entry.SavableID == key);
}

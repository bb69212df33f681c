namespace io.quelfin.core;

/// <summary>
/// One feature's saved state, stored in the player blob under the name of <typeparamref name="T"/>. Saving a record
/// only copies it into the blob; the blob reaches the disk at <see cref="SaveDataManager.SaveGame"/>.
/// </summary>
public abstract class SaveRecord<T> : ISavableData
    where T : SaveRecord<T>, new()
{
    public static readonly string Key = typeof(T).Name;

    static T? m_Data;

    static SaveRecord() => StaticSlots.AtShutdown(() => m_Data = null);

    /// <summary>The record in memory, loaded on first use. Setting it neither registers nor saves it.</summary>
    public static T Data
    {
        get
        {
            if (m_Data is null)
                LoadData();
            return m_Data!;
        }
        set => m_Data = value;
    }

    /// <summary>
    /// Replaces the record in memory with the blob's copy, and registers it for saving in place of the copy it
    /// replaces, so that a record reloaded at every hall visit is saved once and the list does not grow.
    /// </summary>
    public static void LoadData()
    {
        var record = m_Data = ReadStored();
        var registered = SaveDataManager.savableDatas;
        var earlier = registered.FindIndex(entry => entry is T);
        if (earlier < 0)
            registered.Add(record);
        else
            registered[earlier] = record;
        record.OnLoad();
    }

    /// <summary>Copies the record into the blob, if it has been loaded.</summary>
    public static void SaveData()
    {
        if (m_Data is not { } record)
            return;
        SaveDataManager.PlayerStateSaveData.Save(Key, record.Write());
        record.OnSave();
    }

    public static void ResetData()
    {
        m_Data = new T();
        SaveData();
    }

    public virtual void Save() => SaveData();

    public virtual void Load() => LoadData();

    public virtual void OnSave() { }

    public virtual void OnLoad() { }

    /// <summary>
    /// The blob's copy. An unreadable one is replaced there by the last good copy, or else by a fresh record.
    /// </summary>
    internal static T ReadStored()
    {
        var (blob, fresh) = (SaveDataManager.PlayerStateSaveData, new T());
        if (blob.Load(Key) is not { } text)
            return fresh;
        if (fresh.Parse(text) is { } stored)
            return stored;

        StoredJson.TryRead(Preferences.GetPreviousText(PlayerStateSaveData.fileKey), out PlayerStateSaveData? previous);
        var record = SaveRecovery.Replace(Key, text, previous?.Load(Key) is { } good ? fresh.Parse(good) : null);
        blob.Save(Key, record.Write());

        // Or the next flush would write the damage again, and later keep it as the good copy.
        Preferences.SetText(PlayerStateSaveData.fileKey, blob.GetJsonData());
        return record;
    }

    private protected abstract string Write();

    /// <summary>A new record from a text; none if the text is unreadable.</summary>
    private protected abstract T? Parse(string text);
}

/*
 * Keeps each blob as one JSON text under its own name, falling back from an unreadable text to the
 * previous one, then to a new blob.
 */
namespace io.quelfin.core;

/// <summary>Stores the blobs in the device's preferences.</summary>
public sealed class PrefsSaveDataHandler : Component, ISaveDataHandler
{
    public T LoadData<T>(string dataName)
        where T : class, new()
    {
        if (!Preferences.Has(dataName))
            return new T();
        // A key without text is read as a number, so 5 becomes "5" and takes the same path.
        var text = Preferences.GetText(dataName) ?? $"{Preferences.GetInt(dataName)}";
        if (StoredJson.TryRead(text, out T? stored))
            return stored;

        StoredJson.TryRead(Preferences.GetPreviousText(dataName), out T? lastGood);
        var replacement = SaveRecovery.Replace(dataName, text, lastGood);
        // Stored at once, so the next load does not meet the unreadable text again.
        Preferences.SetText(dataName, StoredJson.Write(replacement));
        return replacement;
    }

    public void SaveData(string dataName, string saveData)
    {
        Preferences.SetText(dataName, saveData);
        Preferences.Flush();
    }
}

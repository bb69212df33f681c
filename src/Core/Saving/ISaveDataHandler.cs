namespace io.quelfin.core;

/// <summary>Where the blobs are stored.</summary>
public interface ISaveDataHandler
{
    T LoadData<T>(string dataName)
        where T : class, new();

    void SaveData(string dataName, string saveData);
}

/*
 * Lets SaveDataManager keep and save records of different types in one list.
 */
namespace io.quelfin.core;

/// <summary>A save record.</summary>
public interface ISavableData
{
    void Save();

    void OnSave();

    void Load();

    void OnLoad();
}

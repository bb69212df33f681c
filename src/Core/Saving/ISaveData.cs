namespace io.quelfin.core;

/// <summary>A blob of save records, stored as one text.</summary>
public interface ISaveData
{
    string GetJsonData();
}

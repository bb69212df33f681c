namespace io.quelfin.core;

/// <summary>One entry of a blob: a record type's name and that record's JSON text.</summary>
public sealed class SavableData
{
    public string SavableID = "";
    public string SavedData = "";
}

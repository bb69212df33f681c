namespace io.quelfin.core;

/// <summary>The blob that holds every save record.</summary>
public sealed class PlayerStateSaveData : SaveBlob
{
    public const string fileKey = "PlayerStateSaveData";
}

namespace io.quelfin.core;

/// <summary>A blob that no record uses; it is written back as it was read.</summary>
public sealed class GameStateSaveData : SaveBlob
{
    public const string fileKey = "GameStateSaveData";
}

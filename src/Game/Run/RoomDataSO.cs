namespace Kelvaroshin.Game.Run;

/// <summary>The base of every kind of room.</summary>
public class RoomDataSO : DataAsset
{
    public RoomEssentials roomEssential = null!;
    public Template roomTemplate = null!;

    /// <summary>The room's place in its chapter section, counted from 1.</summary>
    public int roomIndex;
}

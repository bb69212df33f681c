namespace Kelvaroshin.Game.Run;

/// <summary>The first room of a chapter, where nothing is fought.</summary>
public class StarterRoomData : RoomDataSO;

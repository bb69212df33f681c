namespace Kelvaroshin.Game.Run;

/// <summary>Marks a room's root.</summary>
public class RoomData : Component;

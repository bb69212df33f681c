namespace Kelvaroshin.Game.Run;

/// <summary>An ordinary fight.</summary>
public class NormalRoomData : ActionRoomData;

namespace Kelvaroshin.Game.Run;

/// <summary>A boss fight.</summary>
public class BossRoomData : ActionRoomData;

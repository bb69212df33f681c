namespace Kelvaroshin.Game.Run;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

public class RoomHandler : SceneSingleton<RoomHandler>
{
    public static event Action? OnRoomFinishedInstantiate;

    /// <summary>A starter room is ready.</summary>
    public static event Action? OnStartRoom;
}

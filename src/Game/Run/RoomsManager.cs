namespace Kelvaroshin.Game.Run;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

/// <summary>Builds the rooms of the run.</summary>
public class RoomsManager : Component
{
    /// <summary>A room has been made; the builder next waits for the enemy pool.</summary>
    public static event Action<RoomDataSO>? OnRoomFinishedSetupWithData;

    /// <summary>The enemy pool is ready; the transition fades out.</summary>
    public static event Action? OnRoomFinishedSetup;
}

namespace Kelvaroshin.Game.Run;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

/// <summary>A room's exit door.</summary>
public class DoorHandler : Component
{
    public static event Action? OnDoorOpen;
}

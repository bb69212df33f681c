namespace Kelvaroshin.Game.Run;

/// <summary>One icon of a portal, and the kind of room it stands for.</summary>
public class RoomChoices : Component
{
    public RoomChoicesType roomChoice;
    public PortalIconsSmashHandler? smashHandler;
}

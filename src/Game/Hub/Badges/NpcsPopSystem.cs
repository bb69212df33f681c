namespace Kelvaroshin.Game.Hub;

/// <summary>A list of the hall's badges, for an author to gather them in one place.</summary>
public class NpcsPopSystem : Component
{
    public List<NpcPopUpHandler> npcsPopSystems = [];
}

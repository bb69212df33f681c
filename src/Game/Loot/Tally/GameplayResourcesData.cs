namespace Kelvaroshin.Game.Loot;

/// <summary>How much of one resource the run has brought in.</summary>
public class GameplayResourcesData
{
    public string resourcesID = "";
    public int currentValue;
}

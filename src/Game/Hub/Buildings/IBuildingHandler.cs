namespace Kelvaroshin.Game.Hub;

/// <summary>A building that the hero holds still in to use.</summary>
public interface IBuildingHandler
{
    void StartInteraction();

    void StopInteraction();
}

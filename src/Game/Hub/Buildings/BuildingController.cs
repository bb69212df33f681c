namespace Kelvaroshin.Game.Hub;

/// <summary>The root of a hall building, through which its trigger reaches the building's hold.</summary>
public class BuildingController : Component
{
    public IBuildingHandler? m_IBuildingHandler;

    public void Interaction() => m_IBuildingHandler?.StartInteraction();

    public void StopInteraction() => m_IBuildingHandler?.StopInteraction();

    protected override void OnCreated() =>
        m_IBuildingHandler ??= Owner.Components.OfType<IBuildingHandler>().FirstOrDefault();
}

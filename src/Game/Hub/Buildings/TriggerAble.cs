namespace Kelvaroshin.Game.Hub;

/// <summary>Marks a building's trigger; the building's root is two levels above it.</summary>
public class TriggerAble : Component
{
    public BuildingController? buildingController;

    protected override void OnCreated() => buildingController ??= Owner.Parent?.Parent?.Find<BuildingController>();
}

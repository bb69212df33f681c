namespace Kelvaroshin.Game.Hub;

/// <summary>
/// How the hall's hero uses the buildings it walks into: entering a building's trigger starts its hold, and leaving
/// that same trigger ends it. Other triggers on the way (a keeper's greeting, the gate) neither end a hold nor make
/// the hero forget the building it stands in.
/// </summary>
public class CharacterBuildingTrigger : Component, IContactListener
{
    public TriggerAble? curruntTrigger;

    void IContactListener.OnContactBegan(Collider other)
    {
        if (!other.IsTrigger || other.Owner.Find<TriggerAble>() is not { } building || building == curruntTrigger)
            return;
        // Buildings stand apart, but a hold must never run on for one that the hero no longer stands in.
        curruntTrigger?.buildingController?.StopInteraction();
        curruntTrigger = building;
        building.buildingController?.Interaction();
    }

    void IContactListener.OnContactEnded(Collider other)
    {
        if (curruntTrigger is null || other.Owner.Find<TriggerAble>() != curruntTrigger)
            return;
        var left = curruntTrigger;
        curruntTrigger = null;
        left.buildingController?.StopInteraction();
    }

    protected override void OnDisabled()
    {
        // A hero taken away mid-hold has left the building.
        if (curruntTrigger is { } held)
        {
            curruntTrigger = null;
            held.buildingController?.StopInteraction();
        }
    }
}

namespace Kelvaroshin.Game.Run;

/// <summary>Collects nothing of its own; the tally is fed by the run.</summary>
public class OnPlayerCollectableCollecter : Component
{
    public void CollectAllAround() { }
}

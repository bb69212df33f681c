namespace Kelvaroshin.Prototypes.Arena;

/// <summary>
/// A cell of the test arena, a unit square. It registers as free when at most one collider stands in the unit cube
/// above it; nothing takes a cell back.
/// </summary>
public class SpawnGridElement : Component
{
    static readonly List<Collider> found = [];

    public void RigesterSelf()
    {
        var above = Transform.Position + Vector3.UnitY;
        if (Physics.OverlapBox(above, new(0.5f), LayerMask.All, found).Count < 2)
            SpawnSystem.Instance.AvalableGridElement.Add(this);
    }

    protected override void OnFirstFrame() => RigesterSelf();
}

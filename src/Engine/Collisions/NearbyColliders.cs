namespace Kelvaroshin.Engine.Collisions;

/// <summary>
/// Walks the colliders of some layers whose bounds meet a box. A room holds a few dozen, most of them moving, so
/// plain lists beat a tree here and keep the order repeatable.
/// </summary>
struct NearbyColliders(List<Collider>[] byLayer, Bounds area, LayerMask layers)
{
    uint layersLeft = layers.Bits;
    int next;

    public Collider Current { get; private set; } = null!;

    public readonly NearbyColliders GetEnumerator() => this;

    public bool MoveNext()
    {
        for (; layersLeft != 0; layersLeft &= layersLeft - 1, next = 0)
        {
            var colliders = byLayer[BitOperations.TrailingZeroCount(layersLeft)];
            while (next < colliders.Count)
                if ((Current = colliders[next++]).Bounds.Overlaps(area))
                    return true;
        }
        return false;
    }
}

/*
 * Packs a set of layers into a uint, layer n being bit n.
 */
namespace Kelvaroshin.Engine.Collisions;

/// <summary>A set of the layers that <see cref="SceneObject.Layer"/> names.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // A layer must be 0 to 31: a uint shift by 32 wraps to bit 0.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}

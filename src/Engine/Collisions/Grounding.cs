namespace Kelvaroshin.Engine.Collisions;

/// <summary>What a motor found under its capsule.</summary>
/// <param name="IsStable">The ground is flat enough to stand on.</param>
public readonly record struct Grounding(bool FoundAny, bool IsStable, Vector3 Normal)
{
    public static readonly Grounding None = new(false, false, Vector3.UnitY);
}

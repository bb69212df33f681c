namespace Kelvaroshin.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 HalfSize)
{
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), HalfSize + other.HalfSize);

    public Bounds Grown(float margin) => new(Center, HalfSize + new Vector3(margin));

    /// <summary>The box round everywhere that this one passes on a straight move.</summary>
    public Bounds Swept(Vector3 move) => new(Center + move / 2, HalfSize + Vector3.Abs(move) / 2);
}

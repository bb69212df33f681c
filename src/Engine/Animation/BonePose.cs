namespace Kelvaroshin.Engine.Animation;

/// <summary>How one bone differs from its rest. The default is no difference, so poses add and blend as numbers.</summary>
/// <param name="Turn">Euler angles in degrees; more than a whole turn spins.</param>
/// <param name="Growth">Added to a scale of 1.</param>
readonly record struct BonePose(Vector3 Move, Vector3 Turn, Vector3 Growth)
{
    public static BonePose operator +(in BonePose a, in BonePose b) =>
        new(a.Move + b.Move, a.Turn + b.Turn, a.Growth + b.Growth);

    public static BonePose Lerp(in BonePose a, in BonePose b, float t) =>
        new(Vector3.Lerp(a.Move, b.Move, t), Vector3.Lerp(a.Turn, b.Turn, t), Vector3.Lerp(a.Growth, b.Growth, t));
}

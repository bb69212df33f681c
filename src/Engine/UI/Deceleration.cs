namespace Kelvaroshin.Engine.UI;

/// <summary>
/// How a glide slows to its end: at a fraction t of its time it has gone 1 − (1 − t)^(2 × strength) of its way.
/// A strength of 1 is a plain quadratic ease; more spends longer creeping up to the end.
/// </summary>
public readonly record struct Deceleration(float Strength)
{
    public float At(float t) => t >= 1 ? 1 : 1 - MathF.Pow(1 - Math.Max(t, 0), 2 * Strength);
}

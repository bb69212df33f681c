namespace Kelvaroshin.Services.Haptics;

/// <summary>One burst of rumble.</summary>
/// <param name="At">Seconds from the start of its pattern.</param>
/// <param name="Low">From 0 to 1: the strength of the heavy, slow motor.</param>
/// <param name="High">From 0 to 1: the strength of the light, quick motor.</param>
public readonly record struct HapticPulse(float At, float Low, float High, float Seconds)
{
    public float Strength => MathF.Max(Low, High);
}

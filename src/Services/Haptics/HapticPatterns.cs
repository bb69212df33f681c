namespace Kelvaroshin.Services.Haptics;

/// <summary>The pulses of each preset, first to last.</summary>
public static class HapticPatterns
{
    static readonly HapticPulse[] light = [new(0, 0.15f, 0.4f, 0.05f)];
    static readonly HapticPulse[] medium = [new(0, 0.4f, 0.6f, 0.08f)];

    /// <summary>A thump and a short after-shudder, so that being hurt is felt apart from hitting.</summary>
    static readonly HapticPulse[] heavy = [new(0, 0.85f, 1, 0.12f), new(0.18f, 0.3f, 0.2f, 0.08f)];

    public static IReadOnlyList<HapticPulse> Of(HapticPreset preset) =>
        preset switch
        {
            HapticPreset.LightImpact => light,
            HapticPreset.MediumImpact => medium,
            HapticPreset.HeavyImpact => heavy,
            _ => throw new ArgumentOutOfRangeException(nameof(preset), preset, null),
        };
}

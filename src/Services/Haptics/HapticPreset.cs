namespace Kelvaroshin.Services.Haptics;

/// <summary>The feelings that the game asks for; <see cref="HapticPatterns"/> says what each one is.</summary>
public enum HapticPreset
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

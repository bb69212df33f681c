namespace Kelvaroshin.Services.Haptics;

/// <summary>
/// Plays the presets' patterns on rumble motors, pulse by pulse as its owner advances it. A weaker pattern does not
/// cut a stronger one short, so that a flurry of light hits cannot hide a heavy one.
/// </summary>
public abstract class RumbleHaptics : IHaptics
{
    IReadOnlyList<HapticPulse> pattern = [];
    float strength;
    float elapsed;
    int next;

    public void Play(HapticPreset preset)
    {
        var pulses = HapticPatterns.Of(preset);
        var pulsesStrength = 0f;
        for (var i = 0; i < pulses.Count; i++)
            pulsesStrength = MathF.Max(pulsesStrength, pulses[i].Strength);
        if (IsPlaying && pulsesStrength < strength)
            return;
        (pattern, strength, elapsed, next) = (pulses, pulsesStrength, 0, 0);
        Advance(0);
    }

    /// <summary>Moves on by some real seconds, starting the pulses that are due.</summary>
    public void Advance(float seconds)
    {
        elapsed += seconds;
        for (; next < pattern.Count && pattern[next].At <= elapsed; next++)
            Rumble(pattern[next].Low, pattern[next].High, pattern[next].Seconds);
    }

    /// <summary>Until its last pulse has ended.</summary>
    bool IsPlaying => pattern.Count > 0 && elapsed < pattern[^1].At + pattern[^1].Seconds;

    /// <summary>Runs the motors for some seconds, replacing whatever they were doing.</summary>
    protected abstract void Rumble(float low, float high, float seconds);
}

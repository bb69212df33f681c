namespace Kelvaroshin.Services.Haptics;

/// <summary>What the player feels in the hand.</summary>
public interface IHaptics
{
    /// <summary>Starts a preset at once. Nothing happens where there is nothing to shake.</summary>
    void Play(HapticPreset preset);
}

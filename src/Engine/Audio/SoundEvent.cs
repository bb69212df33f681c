namespace Kelvaroshin.Engine.Audio;

/// <summary>A sound that the game asks for by path.</summary>
/// <param name="StartVoice">Makes the voice for one playing.</param>
public sealed record SoundEvent(string Path, string Bus, Func<IVoice> StartVoice)
{
    /// <summary>How long it takes to die away when it is stopped gently.</summary>
    public float FadeOutSeconds { get; init; } = 0.3f;
}

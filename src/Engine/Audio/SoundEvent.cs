namespace Kelvaroshin.Engine.Audio;

/// <summary>A sound that the game asks for by path.</summary>
/// <param name="StartVoice">Makes a voice; the mixer keeps the voices it made and plays them again.</param>
public sealed record SoundEvent(string Path, string Bus, Func<IVoice> StartVoice)
{
    /// <summary>How long it takes to die away when it is stopped gently.</summary>
    public float FadeOutSeconds { get; init; } = 0.3f;

    /// <summary>
    /// How many playings of it may sound at once. One more starts by fading out the oldest quickly, so that twenty coins
    /// at once are heard as a shower rather than as twenty times as loud.
    /// </summary>
    public int MostVoices { get; init; } = 8;

    /// <summary>Its loudness in the mix, from 0 to 1.</summary>
    public float Volume { get; init; } = 1;
}

namespace Kelvaroshin.Engine.Audio;

/// <summary>The game's buses, by path, and every sound that it can play.</summary>
public sealed record SoundBank(IReadOnlyList<string> Buses, IReadOnlyList<SoundEvent> Events)
{
    /// <summary>The samples that the events play, to be made in the background in this order once the game starts.</summary>
    public IReadOnlyList<SoundClip> Clips { get; init; } = [];
}

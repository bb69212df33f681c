namespace Kelvaroshin.Engine.Audio;

/// <summary>The game's buses, by path, and every sound that it can play.</summary>
public sealed record SoundBank(IReadOnlyList<string> Buses, IReadOnlyList<SoundEvent> Events);

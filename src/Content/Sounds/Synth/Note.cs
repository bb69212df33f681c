namespace Kelvaroshin.Content.Sounds.Synth;

/// <summary>A note of a score, in seconds from the start of its piece.</summary>
/// <param name="Slurred">Joined to the next note in one breath or one stroke.</param>
/// <param name="Tremolo">Held by quick repeated strokes, as a plucked string holds a long note.</param>
readonly record struct Note(
    float Start,
    float Length,
    float Frequency,
    float Velocity,
    bool Slurred = false,
    bool Tremolo = false
)
{
    public float End => Start + Length;
}

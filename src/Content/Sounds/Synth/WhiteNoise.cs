namespace Kelvaroshin.Content.Sounds.Synth;

/// <summary>White noise from a seed (xorshift), so that every launch makes the same sounds.</summary>
sealed class WhiteNoise(uint seed)
{
    uint state = seed * 2654435761u | 1;

    /// <summary>From -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state * (1f / int.MaxValue);
    }

    public float Between(float least, float most) => least + (most - least) * (Next() * 0.5f + 0.5f);

    /// <summary>From <paramref name="first"/> up to but not including <paramref name="end"/>.</summary>
    public int Whole(int first, int end)
    {
        Next();
        return first + (int)(state % (uint)Math.Max(1, end - first));
    }
}

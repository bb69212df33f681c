namespace Kelvaroshin.Engine.Maths;

/// <summary>A seeded generator (SplitMix64). The same seed gives the same numbers on every machine.</summary>
public sealed class Rng(ulong seed)
{
    ulong state = seed;

    /// <summary>For everything that decides how a run goes.</summary>
    public static Rng Rules { get; private set; } = new(0);

    /// <summary>For what is only seen or heard, so that a new effect never changes a run.</summary>
    public static Rng Cosmetic { get; private set; } = new(1);

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Fraction() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>A number between two bounds, both included, in either order.</summary>
    public float Between(float a, float b) => float.Lerp(a, b, Fraction());

    /// <summary>A whole number from <paramref name="first"/> up to but not including <paramref name="end"/>.</summary>
    public int Whole(int first, int end) =>
        end <= first ? first : (int)(first + (long)(Next() % (ulong)((long)end - first)));

    /// <summary>A point anywhere inside the ball of radius 1, all equally likely.</summary>
    public Vector3 InBall()
    {
        Vector3 point;
        do point = new(Between(-1, 1), Between(-1, 1), Between(-1, 1));
        while (point.LengthSquared() > 1);
        return point;
    }

    internal static void Seed(ulong seed) => (Rules, Cosmetic) = (new(seed), new(new Rng(~seed).Next()));

    ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}

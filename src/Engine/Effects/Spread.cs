namespace Kelvaroshin.Engine.Effects;

/// <summary>A range that each particle draws its own value from.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float exactly) => new(exactly, exactly);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Draw() => Rng.Cosmetic.Between(Least, Most);
}

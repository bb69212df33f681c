using System.Globalization;

namespace Kelvaroshin.Game.Hub;

/// <summary>Short texts for large amounts, such as 123.456k.</summary>
public static class TextValuesConvertor
{
    static readonly (decimal Unit, string Suffix)[] units =
    [
        (1_000_000_000_000_000m, "P"),
        (1_000_000_000_000m, "T"),
        (1_000_000_000m, "B"),
        (1_000_000m, "M"),
        (1_000m, "k"),
    ];

    /// <summary>
    /// Below 10,000 a whole number with grouping; above, three decimals of the largest unit that fits. Written the
    /// English way, like the rest of the game's texts: the typeface has no Arabic separators, and a German 1.500
    /// would read as one and a half.
    /// </summary>
    public static string FormatNumber(decimal num)
    {
        var culture = CultureInfo.InvariantCulture;
        if (num < 10_000m)
            return Math.Round(num, MidpointRounding.AwayFromZero).ToString("N0", culture);
        foreach (var (unit, suffix) in units)
            if (num >= unit)
                return Math.Round(num / unit, 3, MidpointRounding.AwayFromZero).ToString("F3", culture) + suffix;
        return num.ToString("N0", culture);
    }
}

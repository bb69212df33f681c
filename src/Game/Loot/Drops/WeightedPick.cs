namespace Kelvaroshin.Game.Loot;

/// <summary>The draw behind every weighted list: a point on the sum of the weights, and whose share holds it.</summary>
static class WeightedPick
{
    /// <summary>The picked element, or none from an empty list, one of only zero weights, or a draw on the sum.</summary>
    public static T? Pick<T>(IReadOnlyList<T> elements, Func<T, float> weightOf, Rng dice)
        where T : class
    {
        var total = 0d;
        foreach (var element in elements)
            total += weightOf(element);
        var draw = dice.Between(0, (float)total);
        var sum = 0f;
        foreach (var element in elements)
        {
            sum += weightOf(element);
            if (draw < sum)
                return element;
        }
        return null;
    }
}

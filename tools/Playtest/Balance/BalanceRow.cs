/*
 * Pairs each kind of save with a judge that turns its finished runs into a printed measurement and
 * a verdict. BalanceCommand plays the seeds of every row in All, and BalanceTable calls Judge only
 * for rows with at least one finished run. The judges share Reached, Wins and Figures.Median,
 * which the table also uses for its own figures.
 */
namespace Kelvaroshin.Playtest.Balance;

/// <summary>A kind of save, what the design says runs from it should come to, and the judge of that.</summary>
public sealed record BalanceRow(
    string Name,
    string Should,
    Outfit Outfit,
    bool Still,
    Func<IReadOnlyList<RunRecord>, (string Measured, bool Holds)> Judge
)
{
    public static readonly IReadOnlyList<BalanceRow> All =
    [
        new(
            "new",
            "clear the first fight always; die in rooms 6-20 in the median run",
            Outfit.New,
            false,
            runs =>
            {
                // Both conditions must hold: with 30 runs, 29 cleared first fights miss even if
                // the median room is 12.
                var (clears, median) = (runs.Count(run => run.FirstFightCleared), Figures.Median(Reached(runs)));
                return (
                    $"first fight cleared {clears}/{runs.Count}; median room {median:0.#}; won {Wins(runs)}",
                    clears == runs.Count && median is >= 6 and <= 20
                );
            }
        ),
        new(
            "new, still",
            "die before room 10",
            Outfit.New,
            true,
            runs =>
            {
                var median = Figures.Median(Reached(runs));
                return ($"median room {median:0.#}; won {Wins(runs)}", median < 10);
            }
        ),
        new(
            "20 talents, rare",
            "reach room 30 in the median run",
            new(20, "rare"),
            false,
            runs =>
            {
                var median = Figures.Median(Reached(runs));
                return ($"median room {median:0.#}; won {Wins(runs)}", median >= 30);
            }
        ),
        new(
            "60 talents, epic",
            "win most runs",
            new(60, "epic"),
            false,
            runs =>
                (
                    $"won {Wins(runs)}; median room {Figures.Median(Reached(runs)):0.#}",
                    runs.Count(run => run.Won) * 2 > runs.Count
                )
        ),
    ];

    /// <summary>
    /// A won run counts as one room past its last, so wins pull the median up instead of tying with
    /// a fall in the last room.
    /// </summary>
    static List<float> Reached(IReadOnlyList<RunRecord> runs) => [.. runs.Select(run => (float)run.Reached)];

    static string Wins(IReadOnlyList<RunRecord> runs) => $"{runs.Count(run => run.Won)}/{runs.Count}";
}

public static class Figures
{
    public static float Median(IReadOnlyList<float> values)
    {
        // NaN fails every range check, so a figure with no values counts as a miss instead of
        // throwing.
        if (values.Count == 0)
            return float.NaN;
        var sorted = values.Order().ToList();
        // For 4, 7, 9, 20 the middle index is 2, and the median is the mean of items 1 and 2,
        // which is 8; for three values it is item 1 itself.
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}

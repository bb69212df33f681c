/*
 * Turns the finished runs of every row, and the messages of those that failed, into one aligned
 * text table and a single verdict. Write first adds a line per row from its own judge, then lines
 * for rules measured over the moving new-save runs pooled together, then one per failure. Layout
 * comes last because column widths depend on all the lines. BalanceCommand prints the text and
 * makes AllHold its exit code.
 */
using System.Text;

namespace Kelvaroshin.Playtest.Balance;

/// <summary>The rows with what they should do, what was measured and whether it holds, and the rules for every save.</summary>
public static class BalanceTable
{
    public sealed record Table(string Text, bool AllHold);

    public static Table Write(IReadOnlyDictionary<BalanceRow, List<RunRecord>> results, IReadOnlyList<string> failures)
    {
        List<(string Row, string Should, string Measured, bool Holds)> lines = [];
        foreach (var (row, runs) in results)
        {
            // A row without runs has to stop here, since Details takes a minimum, a maximum and
            // the first run, which all throw on an empty list.
            if (runs.Count == 0)
            {
                lines.Add((row.Name, row.Should, "no run finished", false));
                continue;
            }
            var (measured, holds) = row.Judge(runs);
            lines.Add((row.Name, row.Should, $"{measured}; {Details(runs)}", holds));
        }
        // Standing-still runs and dressed saves are left out, so the rules below judge only a new
        // hero that plays properly.
        var fresh = results
            .Where(pair => pair.Key.Outfit.IsNew && !pair.Key.Still)
            .SelectMany(pair => pair.Value)
            .ToList();

        // Hits are pooled per enemy, not per run, so a run with more early kills weighs more in
        // the median.
        var hits = Figures.Median([.. fresh.SelectMany(run => run.EarlyHits).Select(count => (float)count)]);
        lines.Add(("early enemy", "takes 3 to 5 arrows", $"median {hits:0.#} hits", hits is >= 3 and <= 5));

        // A boss is measured against the hero that meets it new; the seasoned rows show theirs beside.
        var bosses = fresh.SelectMany(run => run.BossSeconds).ToList();
        // With no boss fight won this is NaN, so the line misses, and its text avoids the minimum
        // and maximum of an empty list.
        var boss = Figures.Median(bosses);
        lines.Add(
            (
                "boss",
                "25 to 60 seconds for a new hero",
                bosses.Count == 0
                    ? "no boss fight won"
                    : $"median {boss:0} s of {bosses.Count} fights, {bosses.Min():0} to {bosses.Max():0} s",
                boss is >= 25 and <= 60
            )
        );

        // The count check below is needed because 0 of 0 would otherwise pass.
        var levelled = fresh.Count(run => run.FirstClearLevelled);
        lines.Add(
            (
                "first cleared room",
                "gives a level",
                $"{levelled}/{fresh.Count} runs",
                fresh.Count > 0 && levelled == fresh.Count
            )
        );

        var coins = Figures.Median([.. fresh.Select(run => (float)run.Coins)]);
        // Only the first run's price is shown, while each run is judged against its own price in
        // the count below.
        var price = fresh.Count > 0 ? fresh[0].FirstTalentPrice : 0;
        // More than half must pay: 15 of 30 misses and 16 passes, whatever the median shown.
        var paid = fresh.Count(run => run.Coins >= run.FirstTalentPrice);
        lines.Add(
            (
                "first run",
                "pays for a talent",
                $"median {coins:0} coins against {price}; {paid}/{fresh.Count} runs pay",
                fresh.Count > 0 && paid * 2 > fresh.Count
            )
        );

        // Each failed run adds a line that does not hold, so one failure is enough to fail the
        // whole table even when every row passes.
        foreach (var failure in failures)
            lines.Add(("failed run", "finish", failure, false));

        var text = new StringBuilder();
        var (rowWidth, shouldWidth) = (lines.Max(line => line.Row.Length), lines.Max(line => line.Should.Length));
        text.AppendLine($"{"Save".PadRight(rowWidth)} | {"Should".PadRight(shouldWidth)} | Result | Measured");
        foreach (var (row, should, measured, holds) in lines)
            text.AppendLine(
                $"{row.PadRight(rowWidth)} | {should.PadRight(shouldWidth)} | {(holds ? "PASS" : "MISS"), -6} | {measured}"
            );
        return new(text.ToString().TrimEnd(), lines.TrueForAll(line => line.Holds));
    }

    /// <summary>The figures every row shows, whatever it is judged by.</summary>
    static string Details(List<RunRecord> runs)
    {
        var bosses = runs.SelectMany(run => run.BossSeconds).ToList();
        var hits = runs.SelectMany(run => run.EarlyHits).Select(count => (float)count).ToList();
        var coins = Figures.Median([.. runs.Select(run => (float)run.Coins)]);
        return $"rooms {runs.Min(run => run.Reached)}-{runs.Max(run => run.Reached)}; "
            + $"boss fights {(bosses.Count == 0 ? "none won" : $"median {Figures.Median(bosses):0} s")}; "
            + $"early enemy {Figures.Median(hits):0.#} hits; "
            + $"coins home {coins:0} against a talent of {runs[0].FirstTalentPrice}";
    }
}

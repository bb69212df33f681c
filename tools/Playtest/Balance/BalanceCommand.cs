using System.Diagnostics;
using System.Text.Json;

namespace Kelvaroshin.Playtest.Balance;

/// <summary>
/// Plays every row's seeds as whole runs, each in a process of its own at a lower priority, a few at once, and prints
/// the table of what was measured against what the design asks; it fails when a row misses.
/// </summary>
static class BalanceCommand
{
    /// <summary>The machine is shared: no more runs than this at once.</summary>
    const int AtOnce = 4;

    public const int Seeds = 30;

    /// <summary>Plays one run of a row and prints what it came to, as one line of JSON.</summary>
    public static int RunOne(string rowName, ulong seed)
    {
        if (BalanceRow.All.FirstOrDefault(row => Key(row) == rowName) is not { } row)
        {
            Console.Error.WriteLine($"no row {rowName}; the rows are {string.Join(", ", BalanceRow.All.Select(Key))}");
            return 2;
        }
        Console.WriteLine(JsonSerializer.Serialize(BalanceRun.Play(row, seed)));
        return 0;
    }

    public static int Run(int seeds, string? tableFile)
    {
        var jobs = new Queue<(BalanceRow Row, ulong Seed)>(
            BalanceRow.All.SelectMany(row => Enumerable.Range(1, seeds).Select(seed => (row, (ulong)seed)))
        );
        var results = BalanceRow.All.ToDictionary(row => row, _ => new List<RunRecord>());
        var failures = new List<string>();
        var running = new List<(Process Process, BalanceRow Row, ulong Seed)>();
        while (jobs.Count > 0 || running.Count > 0)
        {
            while (running.Count < AtOnce && jobs.TryDequeue(out var job))
                running.Add((Start(job.Row, job.Seed), job.Row, job.Seed));
            foreach (var done in running.Where(entry => entry.Process.WaitForExit(100)).ToList())
            {
                running.Remove(done);
                var output = done.Process.StandardOutput.ReadToEnd();
                var error = done.Process.StandardError.ReadToEnd();
                var line = output.Split('\n').LastOrDefault(text => text.StartsWith('{'));
                if (
                    done.Process.ExitCode == 0
                    && line is not null
                    && JsonSerializer.Deserialize<RunRecord>(line) is { } record
                )
                {
                    results[done.Row].Add(record);
                    Console.Error.WriteLine(
                        $"{done.Row.Name}, seed {done.Seed}: {(record.Won ? "won" : $"fell in room {record.Reached}")}"
                            + $" after {record.Seconds:0} s"
                    );
                }
                else
                    failures.Add(
                        $"{done.Row.Name}, seed {done.Seed}: {LastLine(error) ?? $"exit {done.Process.ExitCode}"}"
                    );
                done.Process.Dispose();
            }
        }
        var table = BalanceTable.Write(results, failures);
        Console.WriteLine(table.Text);
        if (tableFile is not null)
            File.WriteAllText(tableFile, table.Text + "\n");
        return table.AllHold ? 0 : 1;
    }

    static string Key(BalanceRow row) => string.Concat(row.Name.Where(char.IsLetterOrDigit)).ToLowerInvariant();

    static string? LastLine(string text) =>
        text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault();

    /// <summary>The same tool again, niced, for one run.</summary>
    static Process Start(BalanceRow row, ulong seed)
    {
        var start = new ProcessStartInfo("nice")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (
            var word in new[]
            {
                "-n",
                "10",
                Environment.ProcessPath!,
                typeof(BalanceCommand).Assembly.Location,
                "balance",
                "run",
                Key(row),
                seed.ToString(System.Globalization.CultureInfo.InvariantCulture),
            }
        )
            start.ArgumentList.Add(word);
        return Process.Start(start) ?? throw new InvalidOperationException("could not start a run");
    }
}

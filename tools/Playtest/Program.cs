/*
 * Turns the command line into one playtest command and an exit code. Main matches the whole
 * argument array against list patterns, and words that fit no pattern fall through to the usage
 * text. Code 0 means the command finished, 1 that the kill or memory check failed, and 2 that the
 * arguments were not understood; soak and balance choose their own codes. KillCommand and
 * MemoryCommand turn a check's result into a code and a message, with the failure going to
 * standard error.
 */
using Kelvaroshin.Playtest.Balance;
using Kelvaroshin.Playtest.Bench;
using Kelvaroshin.Playtest.Bot;
using Kelvaroshin.Playtest.Showroom;
using Kelvaroshin.Playtest.Soak;

namespace Kelvaroshin.Playtest;

static class Program
{
    /// <summary>
    /// The defaults and limits here are typed by hand: the 100 kills repeat KillCommand's fallback,
    /// while the seed count and the megabytes stand beside BalanceCommand.Seeds and
    /// MemoryWalk.MostMegabytes. Changing one of those does not change this text.
    /// </summary>
    const string Usage = """
        usage: ./playtest gallery DIR          a picture of every screen
               ./playtest gallery DIR hall     only the hall's panels
               ./playtest gallery DIR places   only a fight in each place and each boss's fight
               ./playtest gallery DIR ends     only the two ends of a run and the loot they list
               ./playtest gallery DIR prototypes
                                               only the older screens, in their small scenes
               ./playtest showroom DIR [NAME]  a close-up of every model, or of those whose name contains NAME
               ./playtest sounds DIR [NAME]    every sound as a WAV file, or those whose name contains NAME
               ./playtest bench                the heaviest fight's times, draw calls and allocations, and the
                                               hall's with 500 items, as JSON
               ./playtest bench hall           the hall's alone
               ./playtest soak RUNS [SEED]     the bot plays whole runs back to back, through the hall between them;
                                               fails at an error or a stall
               ./playtest kill [TIMES] [SEED]  kills the real program on a virtual screen, 100 times by default,
                                               and checks that every next launch loads a whole save
               ./playtest fight [SEED] [DIR] [--still] [--room N]
                                               the bot plays the first room and tells how it went, with pictures of
                                               the fight in DIR; with --still the hero never moves; with --room N it
                                               fights room N's floor and enemies at the first fight's strength
               ./playtest balance [SEEDS] [FILE]
                                               whole runs of 30 seeds (or SEEDS) from each kind of save, four at a
                                               time, and the table of what they came to against the design, also
                                               written to FILE; fails when a row misses
               ./playtest balance run ROW SEED one run of a row's save, as JSON
               ./playtest memory               plays the real program on a virtual screen from a new save through
                                               a fight, the hall and a second run, and tells the memory it held;
                                               fails above 350 MB
        """;

    /// <summary>
    /// Takes the words after "kill": none gives 100 kills with seed 1, "20" gives 20 with seed 1,
    /// and "20 7" gives 20 with seed 7.
    /// </summary>
    static int KillCommand(string[] rest)
    {
        var times = rest.Length > 0 ? int.Parse(rest[0]) : 100;
        var seed = rest.Length > 1 ? ulong.Parse(rest[1]) : 1;
        if (new Window.KillTest(times, seed).Run() is { } fault)
        {
            Console.Error.WriteLine($"kill test failed: {fault}");
            return 1;
        }
        Console.WriteLine($"kill test: {times} kills, and every next launch loaded a whole save");
        return 0;
    }

    static int MemoryCommand()
    {
        var (report, megabytes) = Window.MemoryWalk.Run();
        Console.WriteLine(report);
        // The comparison is strict, so holding exactly MostMegabytes passes. The report is already
        // printed by now and can be read after a failure too.
        if (megabytes > Window.MemoryWalk.MostMegabytes)
        {
            Console.Error.WriteLine(
                $"memory walk failed: the program held {megabytes} MB, more than {Window.MemoryWalk.MostMegabytes} MB"
            );
            return 1;
        }
        Console.WriteLine($"memory walk: the program held at most {megabytes} MB");
        return 0;
    }

    static int Main(string[] args)
    {
        switch (args)
        {
            // A list pattern without a slice fits one exact length, so this takes "gallery out"
            // but not "gallery out hall", and an unknown third word reaches the usage text.
            case ["gallery", var folder]:
                Gallery.Write(folder);
                return 0;
            case ["gallery", var folder, "hall"]:
                Gallery.WriteHall(folder);
                return 0;
            case ["gallery", var folder, "places"]:
                Gallery.WritePlaces(folder);
                return 0;
            case ["gallery", var folder, "ends"]:
                Gallery.WriteEnds(folder);
                return 0;
            case ["gallery", var folder, "prototypes"]:
                Gallery.WritePrototypes(folder);
                return 0;
            case ["showroom", var folder, .. var filter] when filter.Length <= 1:
                ShowroomTour.Write(folder, filter.FirstOrDefault() ?? "");
                return 0;
            case ["sounds", var folder, .. var filter] when filter.Length <= 1:
                Sounds.SoundSheet.Write(folder, filter.FirstOrDefault() ?? "");
                return 0;
            // Parse doubles as the guard: when it returns null the case does not match, and the
            // usage text is printed.
            case ["fight", .. var rest] when FightCommand.Parse(rest) is { } fight:
                FightCommand.Run(fight);
                return 0;
            // RUNS must be a whole number above zero, so "soak 0" prints the usage. SEED is 1 when
            // left out.
            case ["soak", var count, .. var from]
                when int.TryParse(count, out var runs) && runs > 0 && from.Length <= 1:
                return SoakCommand.Run(runs, from.Length == 0 ? 1 : ulong.Parse(from[0]));
            // Fits "balance run ROW 7". If the seed is no number this case fails, and the next one
            // refuses "run" as a count, so the usage is printed.
            case ["balance", "run", var row, var seed] when ulong.TryParse(seed, out var number):
                return BalanceCommand.RunOne(row, number);
            // "balance 12 out.txt" runs 12 seeds and passes the file name on; a file that is left
            // out becomes null.
            case ["balance", .. var rest] when rest.Length <= 2 && (rest.Length == 0 || int.TryParse(rest[0], out _)):
                return BalanceCommand.Run(
                    rest.Length == 0 ? BalanceCommand.Seeds : int.Parse(rest[0]),
                    rest.ElementAtOrDefault(1)
                );
            // Both words must be above zero, so "kill 0" and "kill 5 0" print the usage. With no
            // words the All test holds, and the defaults apply.
            case ["kill", .. var rest]
                when rest.Length <= 2 && rest.All(word => ulong.TryParse(word, out var n) && n > 0):
                return KillCommand(rest);
            case ["memory"]:
                return MemoryCommand();
            case ["bench"]:
                Console.WriteLine(new Benchmark(BenchFight.SetUp).Run().ToJson());
                return 0;
            case ["bench", "hall"]:
                Console.WriteLine(BenchResult.Json(Benchmark.RunHall()));
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}

/*
 * Runs the soak and turns its outcome into an exit code: a failure is printed to standard error
 * and gives 1, null gives 0.
 */
namespace Kelvaroshin.Playtest.Soak;

static class SoakCommand
{
    public static int Run(int runs, ulong firstSeed)
    {
        if (new Soak(runs, firstSeed).Run() is { } failure)
        {
            Console.Error.WriteLine($"soak failed: {failure}");
            return 1;
        }
        Console.WriteLine($"soak: {runs} runs, no error and no stall");
        return 0;
    }
}

using Kelvaroshin.Desktop;
using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest.Bot;

/// <summary>Plays the first room with the bot, headless, and tells how it went; it can photograph the fight too.</summary>
static class FightCommand
{
    public sealed record Options(ulong Seed, string? Folder, bool Still);

    /// <summary>A seed first if any, then a folder, and "--still" anywhere; or nothing if they are not that.</summary>
    public static Options? Parse(string[] words)
    {
        var still = words.Contains("--still");
        var rest = words.Where(word => word != "--still").ToArray();
        if (rest.Length > 2 || rest.Length > 0 && !ulong.TryParse(rest[0], out _))
            return null;
        return new(rest.Length > 0 ? ulong.Parse(rest[0]) : 1, rest.ElementAtOrDefault(1), still);
    }

    public static void Run(Options options)
    {
        using var game = new GameDriver(new() { Seed = options.Seed });
        var bot = new FightBot(options.Seed) { NeverMoves = options.Still };
        if (options.Folder is not { } folder)
        {
            Console.WriteLine($"seed {options.Seed}: {new RoomFight(game, bot).Play()}");
            return;
        }
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(visible: false);
        var camera = new FightCamera(
            window.Renderer,
            (name, picture) =>
            {
                var path = Path.Combine(folder, $"{name}.png");
                picture.SavePng(path);
                Console.WriteLine(path);
            }
        );
        var fight = new RoomFight(game, bot) { Drawing = () => camera.Target, AfterFrame = camera.Watch };
        Console.WriteLine($"seed {options.Seed}: {fight.Play()}");
    }
}

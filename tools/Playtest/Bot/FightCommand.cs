using Kelvaroshin.Desktop;
using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest.Bot;

/// <summary>
/// Plays the first room with the bot, headless, and tells how it went; it can photograph the fight too. It can play
/// a later room's floor and enemies instead, at the first fight's strength, to try the bot on that room's plan.
/// </summary>
static class FightCommand
{
    /// <param name="Room">The chapter's room whose fight is played in place of the first, if not the first's own.</param>
    public sealed record Options(ulong Seed, string? Folder, bool Still, int? Room = null);

    /// <summary>
    /// A seed first if any, then a folder, "--still" anywhere and "--room N" anywhere; or nothing if they are not
    /// that.
    /// </summary>
    public static Options? Parse(string[] words)
    {
        var still = words.Contains("--still");
        var rest = words.Where(word => word != "--still").ToList();
        int? room = null;
        if (rest.IndexOf("--room") is >= 0 and var at)
        {
            if (at + 1 >= rest.Count || !int.TryParse(rest[at + 1], out var number) || number < 1)
                return null;
            room = number;
            rest.RemoveRange(at, 2);
        }
        if (rest.Count > 2 || rest.Count > 0 && !ulong.TryParse(rest[0], out _))
            return null;
        return new(rest.Count > 0 ? ulong.Parse(rest[0]) : 1, rest.ElementAtOrDefault(1), still, room);
    }

    public static void Run(Options options)
    {
        using var game = new GameDriver(new() { Seed = options.Seed });
        if (options.Room is { } room && !RoomFight.InPlaceOfTheFirst(room))
        {
            Console.WriteLine($"The chapter has no fight in room {room}.");
            return;
        }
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

using Kelvaroshin.Desktop;
using Kelvaroshin.Playtest.Bot;
using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest.Bench;

/// <summary>
/// Times every whole frame of real room swaps, from the hero's step into a gate until a second after the screen has
/// cleared on the next room, which takes in its enemies' arrival: the bot walks the first rooms of a new save, whose enemies fall as they arrive so that the fights take no
/// time. The longest frame is what a player would feel as a stall.
/// </summary>
static class RoomSwap
{
    const int Swaps = 2;
    const float Patience = 300;

    /// <summary>After the screen clears on a room, the seconds in which its enemies come.</summary>
    const float Arrival = 1;

    public static double LongestFrameMs(GameWindow window)
    {
        using var game = new GameDriver();
        var bot = new RunBot(1) { Pauses = false, GoesHome = false };
        var (swapping, swaps, clearedAt) = (false, 0, double.MaxValue);
        GateHandler.OnEnterGate += _ => swapping = true;
        TransitionUIHandler.OnTransitionFadeOutFinished += () =>
        {
            if (swapping)
                clearedAt = Time.UnscaledNow;
        };
        var frames = new Sampler();
        while (swaps < Swaps && Time.UnscaledNow < Patience)
        {
            // Not while a swap is timed: the first blows of a launch are costs of their own.
            if (!swapping)
                StrikeDown();
            bot.Act();
            if (swapping)
                frames.Time(() => DrawnFrame(game, window));
            else
                DrawnFrame(game, window);
            if (Time.UnscaledNow - clearedAt > Arrival)
                (swapping, swaps, clearedAt) = (false, swaps + 1, double.MaxValue);
        }
        if (swaps < Swaps)
            throw new InvalidOperationException($"The bot made {swaps} of {Swaps} room swaps in {Patience} s.");
        return frames.Percentile(1);
    }

    static void DrawnFrame(GameDriver game, GameWindow window)
    {
        game.Step(window);
        window.Renderer.Finish();
    }

    static void StrikeDown()
    {
        foreach (var enemy in EnemiesHandler.Instance?.currentEnemies.ToList() ?? [])
            if (enemy is { isSpawned: true, isDead: false })
                enemy.OnCharacterTakingDamage(enemy, null, int.MaxValue / 2, false, false);
    }
}

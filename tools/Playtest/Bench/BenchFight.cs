using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest.Bench;

/// <summary>The scene that the benchmark measures: the heaviest fight that the game has.</summary>
static class BenchFight
{
    /// <summary>
    /// Brings a freshly launched game to the fight and leaves it there, ready to be stepped. Until the fight can be
    /// built, it is the run scene as a first launch shows it.
    /// </summary>
    /// <param name="crowd">How many times the usual number of enemies to put in; the benchmark asks for 1 and 4.</param>
    public static void SetUp(GameDriver game, int crowd)
    {
        _ = crowd;
        game.ClickThroughTitle();
        game.StepUntil(() => Stage.IsLoaded("Scenes/Run"));
    }
}

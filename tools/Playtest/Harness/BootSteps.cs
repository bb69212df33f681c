using Kelvaroshin.Game.Boot;
using Kelvaroshin.Playtest.Bot;

namespace Kelvaroshin.Playtest.Harness;

/// <summary>What a player does between launching the game and playing it.</summary>
public static class BootSteps
{
    extension(GameDriver game)
    {
        /// <summary>Steps until the title takes a click, and returns the seconds that took.</summary>
        public float WaitForTitle() => game.StepUntil(() => LoadingScreenSystem.Instance.continueButton.Responds);

        public void ClickThroughTitle()
        {
            game.WaitForTitle();
            game.Click(LoadingScreenSystem.Instance.continueButton);
        }

        /// <summary>
        /// Clicks through the title and walks the hero from the landing into the first fight's room, returning once
        /// its enemies have come.
        /// </summary>
        public void ComeToTheFirstFight()
        {
            game.ClickThroughTitle();
            game.WalkToTheFirstFight();
        }

        /// <summary>Walks the hero from the landing into the first fight's room, returning once its enemies have come.</summary>
        public void WalkToTheFirstFight() => LandingWalk.Through(game, new Finger());
    }
}

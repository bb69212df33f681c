using Kelvaroshin.Game.Boot;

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
    }
}

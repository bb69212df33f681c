/*
 * Plays from the title into a run, through the hall and into a second run, to check when the glory
 * talent is announced. The first run has no such talent and must stay silent; the second must
 * announce it exactly once.
 */
namespace Kelvaroshin.Tests.Game.Hub;

public sealed class GloryTests
{
    [Fact]
    public void ARunTellsOfTheGloryTalentOnlyOnceItIsOwned()
    {
        using var game = new GameDriver();
        var told = 0;
        GloaryTalentHandler.OnHavetheGloaryTalent += () => told++;
        game.ClickThroughTitle();
        game.StepUntil(() => PlayerSpawnerHandler.Instance.currentPlayer is { isSpawned: true });
        Assert.Equal(0, told);

        PlayerTalentData.Data.gloryData.Talentindex = 1;
        var loader = ScenesLoaderManager.Instance;
        loader.UnloadGameplayScene(1);
        loader.LoadGamePlayScene(0);
        // Gives the hall time to load before it is unloaded again. The new talent level is set
        // beforehand, so the second run starts with it.
        game.StepSeconds(1);
        loader.UnloadGameplayScene(0);
        loader.LoadGamePlayScene(1);
        game.StepUntil(() => told > 0);
        Assert.Equal(1, told);
    }
}

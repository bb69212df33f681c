/*
 * Plays from the title to the hero's landing with the talent at 0 or 1 and watches the ability
 * panel. The talent is set once the title is up and before the run is entered, so that the run
 * starts with it.
 */
namespace Kelvaroshin.Tests.Game.Run;

/// <summary>The Glory talent's offer at the start of a run.</summary>
public sealed class GloryOfferTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    static AbilityPanelHandle Offer => Stage.FindAll<AbilityPanelHandle>().Single();

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void OwningGloryOpensALevelOneOfferASecondAfterTheHeroLands(int glory, bool offered)
    {
        game.WaitForTitle();
        TalentManager.Instance.GetTalentSaveData(TalentType.Glory)!.Talentindex = glory;
        game.ClickThroughTitle();
        game.StepUntil(() => PlayerSpawnerHandler.Instance.currentPlayer is { isSpawned: true });
        // Looking at 0.7 and again at 1.3 seconds brackets the delay of one second.
        game.StepSeconds(0.7f);
        Assert.False(Offer.fullPanel.Owner.IsActive);

        game.StepSeconds(0.6f);
        Assert.Equal(offered, Offer.fullPanel.Owner.IsActive);
        if (!offered)
            return;
        // The offer stops game time, and choosing an ability sets it running again.
        Assert.Equal((0, "Level 1 In This Adventure"), (Time.Scale, Offer.titlePanelText.Text));
        game.StepUntil(() => Offer.opened, 3);
        game.Click(Offer.listOfAbilities[0].elementButton);
        game.StepSeconds(0.5f);
        Assert.Equal((false, 1), (Offer.fullPanel.Owner.IsActive, Time.Scale));
    }
}

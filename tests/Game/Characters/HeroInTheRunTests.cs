namespace Kelvaroshin.Tests.Game.Characters;

public sealed class HeroInTheRunTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    static PlayerCoreController Hero => PlayerSpawnerHandler.Instance.currentPlayer!;

    [Fact]
    public void TheHeroDropsInHalfASecondAfterTheTapAndLandsHalfASecondLater()
    {
        var landings = 0;
        PlayerSpawnerHandler.OnPlayerSpawned += _ => landings++;
        game.WaitForTitle();
        Assert.False(Hero.Owner.IsSwitchedOn);
        game.ClickThroughTitle();
        var shown = game.StepUntil(() => Hero.Owner.IsSwitchedOn);
        var landed = game.StepUntil(() => Hero.isSpawned);
        Assert.Equal(0.5f, shown, 0.05f);
        Assert.Equal(0.5f, landed, 0.05f);
        Assert.Equal(1, landings);
        Near.Equal(new(0, 0, -6.5f), Hero.Transform.Position);

        Input.ReportKey(Key.W, true);
        game.StepSeconds(0.5f);
        Assert.InRange(Hero.Transform.Position.Z, -3, -2);
    }
}

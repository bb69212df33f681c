/*
 * Checks the boss bar within the run's HUD, from replacing the level bar to giving its place back.
 * The test damages a BossHealthSystem and steps the game to chosen moments of the bar's animation.
 */
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Tests.Game.Run;

public sealed class BossBarTests
{
    [Fact]
    public void TheBossBarTakesTheLevelBarsPlaceEmptiesWithEachHitAndGivesItBackAfterTheDeath()
    {
        using var game = Games.Empty();
        var hud = Stage.Spawn(RunHud.Build());
        var switcher = hud.Get<GamePlayUIHandler>();
        var bar = switcher.bossUIHandler;
        game.Step();
        var gone = 0;
        BossHealthSystemUIHandler.OnBossNoHealth += () => gone++;

        switcher.ChangeUIToGameplayBossUI(true);
        var boss = Games.Spawn("Boss").Add<BossHealthSystem>();
        game.Step();
        boss.InitializeCharacterHealth(1000);
        Assert.Equal(
            (false, true, 1f),
            (switcher.levelInRoomUIHandler.IsActive, bar.Owner.IsActive, bar.filler.FillAmount)
        );

        // A hit moves the bar off its place: it is still displaced after 0.25 seconds and must be
        // back exactly here by 0.6.
        var rest = bar.Transform.LocalPosition;
        boss.ApplyDamage(400, crit: true);
        game.StepSeconds(0.25f);
        Assert.NotEqual(rest, bar.Transform.LocalPosition);
        game.StepSeconds(0.35f);
        // 400 of 1000 are gone, which leaves 0.6.
        Assert.Equal(0.6f, bar.filler.FillAmount, 0.001f);
        Assert.Equal(rest, bar.Transform.LocalPosition);

        boss.ApplyDamage(5000, crit: false);
        game.StepSeconds(0.6f);
        // 5000 is far more than the 600 left, yet the fill stops at 0. The event waits until the
        // bar has run empty and comes within the next 0.3 seconds.
        Assert.Equal((0f, 0), (bar.filler.FillAmount, gone));
        game.StepSeconds(0.3f);
        Assert.Equal((1, true, false), (gone, switcher.levelInRoomUIHandler.IsActive, bar.Owner.IsActive));
    }
}

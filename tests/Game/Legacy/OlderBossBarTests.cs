/*
 * Follows the older boss bar through one fight, from fading in when a boss's health is set up to
 * fading out after its death. The bar is never handed the boss: it reacts once BossHealth is set
 * up and hit. Simulated time is stepped between blows so that each animation can be caught midway
 * or finished.
 */
using Kelvaroshin.Game.Legacy;

namespace Kelvaroshin.Tests.Game.Legacy;

public sealed class OlderBossBarTests
{
    [Fact]
    public void TheOlderBossBarFollowsAllButMeleeHitsAndFadesOnceTheBossIsDead()
    {
        using var game = Games.Empty();
        var holder = Games.OnCanvas(0, 0, 600, 60);
        var bar = holder.Add(
            new BossUIHandler
            {
                canvasGroup = holder.Add(new CanvasGroup { Alpha = 0 }),
                filler = holder.Add(new Image()),
            }
        );
        var gone = 0;
        BossUIHandler.OnBossNoHealth += () => gone++;
        var boss = Games.Spawn("Boss").Add(new BossHealth());
        boss.SetUpHealth(1000);
        game.StepSeconds(0.3f);
        Assert.Equal((1f, 1f), (bar.filler.FillAmount, bar.canvasGroup.Alpha));

        var rest = bar.Transform.LocalPosition;
        boss.TakeDamage(400, crit: true, melee: false);
        // Stops partway through the shake, while the bar is still off its resting place.
        game.StepSeconds(0.25f);
        Assert.NotEqual(rest, bar.Transform.LocalPosition);
        game.StepSeconds(0.35f);
        Assert.Equal(0.6f, bar.filler.FillAmount, 0.001f);
        // Health is now 300 of 1000, but a melee hit that does not kill leaves the fill at 0.6.
        boss.TakeDamage(300, crit: false, melee: true);
        game.StepSeconds(0.6f);
        Assert.Equal(0.6f, bar.filler.FillAmount, 0.001f);

        // The lethal blow counts whatever dealt it.
        boss.TakeDamage(5000, crit: false, melee: true);
        game.StepSeconds(0.6f);
        // The fill has run out, but the event waits for the fade, so the count is still 0 here and
        // 1 after another 0.3 s.
        Assert.Equal((0f, 0), (bar.filler.FillAmount, gone));
        game.StepSeconds(0.3f);
        Assert.Equal((1, 0f), (gone, bar.canvasGroup.Alpha));
    }
}

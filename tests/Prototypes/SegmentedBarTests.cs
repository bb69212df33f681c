/*
 * Watches the health bars of the segmented bar scene: the pooled bar over an ordinary enemy, a
 * trial bar driven by the Space key and the boss bar. The constructor steps the game once, so bars
 * and their owners are connected before a test looks at them. Blows come from the scene itself or
 * from TakeDamage, and their effect is read from the widget's values and from the numbers handed
 * to the fill material. Bars that follow enemies come from the pool on
 * InCanvasHpBarUIHandler.Instance.
 */
using Kelvaroshin.Game.Legacy;
using Kelvaroshin.Prototypes.Bars;
using Kelvaroshin.Prototypes.Scenes;

namespace Kelvaroshin.Tests.Prototypes;

public sealed class SegmentedBarTests : IDisposable
{
    readonly GameDriver game = PrototypeSteps.Launch(PrototypeScenes.SegmentedBars);

    public SegmentedBarTests() => game.Step();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePooledBarFollowsItsCharacterAndShowsEachBlowAsDamageThatBurnsAway()
    {
        // BossHealth is also an EnemyHealth, so it has to be filtered out for Single to find just
        // one.
        var health = Stage.FindAll<EnemyHealth>().Single(health => health is not BossHealth);
        var bar = health.healthUIHandler!;
        var widget = bar.bar!;
        var fill = bar.currentHealthFillImage!.Material;
        var body = health.Owner.Get<CalculateBounds>().bounds;
        Assert.Equal((120, 120, 120), (bar.maxHealth, widget.MaxValue, widget.Value));
        Assert.Equal(6, fill.GetNumber(Material.Steps));
        Assert.Equal("120", bar.currentHealthValueText!.Text);

        game.StepUntil(() => health.currentHealth < 120, 2);
        // The blow takes 13, and the value falls at once while the burnt value still stands at
        // 120; the gap between them is what is drawn as damage.
        Assert.Equal((107, 120), (widget.Value, widget.BurntValue));
        game.Step();
        // The damage share starts at 13 / 120, about 0.108, and may have shrunk a little in this
        // one step, hence the lower bound of 0.08.
        Assert.InRange(fill.GetNumber(Material.DamagesPercent), 0.08f, 13 / 120f);
        game.StepSeconds(0.6f);
        Assert.Equal(107, widget.BurntValue);
        Assert.Equal(107f / 120, fill.GetNumber(Material.Percent), 1e-5f);
        Assert.Equal("107", bar.currentHealthValueText.Text);

        health.Transform.Position = new(1, 0, 2);
        game.Step();
        // The enemy stands at height 0, so the bar's height is half the body's height plus the
        // bar's own offset.
        Near.Equal(new Vector3(1, body.HalfSize.Y + bar.Offset.Y, 2), bar.Transform.Position);
    }

    [Fact]
    public void ACriticalBlowShakesTheBarsDrawingWhileTheBarGoesOnFollowing()
    {
        var health = Stage.FindAll<EnemyHealth>().Single(health => health is not BossHealth);
        var bar = health.healthUIHandler!;
        // The shake moves this child and the following moves the bar itself, so neither overwrites
        // the other's position.
        var drawing = bar.Owner.Children[0].Transform;
        health.TakeDamage(5, crit: true, melee: false);
        game.StepSeconds(0.1f);
        Assert.NotEqual(Vector3.Zero, drawing.LocalPosition);
        // This blow lands while the drawing is still displaced by the first. The return to exactly
        // zero below shows that overlapping shakes leave no offset behind.
        health.TakeDamage(5, crit: true, melee: false);
        game.StepSeconds(0.1f);
        var followed = bar.Transform.Position;
        health.Transform.Position += Vector3.UnitX;
        game.StepSeconds(0.5f);
        Near.Equal(followed + Vector3.UnitX, bar.Transform.Position);
        Assert.Equal(Vector3.Zero, drawing.LocalPosition);
    }

    [Fact]
    public void TheBarPoolGivesAFreedBarToTheNextHealth()
    {
        var first = Stage.FindAll<EnemyHealth>().Single(health => health is not BossHealth);
        var bar = first.healthUIHandler!;
        // 500 is more than the enemy's 120 health, so it dies and its bar is freed.
        first.TakeDamage(500, crit: false, melee: false);
        Assert.False(bar.Owner.IsActive);
        var next = Stage.Spawn(new("Next")).Add(new EnemyHealth { maxHealth = 40 });
        Assert.Same(bar, InCanvasHpBarUIHandler.Instance.Init(next, SegmentedBarsScene.WorldBar));
        Assert.Equal((40, "40"), (bar.maxHealth, bar.currentHealthValueText!.Text));
        var another = Stage.Spawn(new("Another")).Add(new EnemyHealth { maxHealth = 40 });
        Assert.NotSame(bar, InCanvasHpBarUIHandler.Instance.Init(another, SegmentedBarsScene.WorldBar));
        // Both bars are in use here and both are counted, so the pool keeps its bars listed while
        // they are handed out.
        Assert.Equal(2, InCanvasHpBarUIHandler.Instance.healthUIHandlersPool.Count);
    }

    [Fact]
    public void SpaceTakesTwentyWhichShowsAsRecentDamageThatShrinksByTenASecond()
    {
        var trial = Stage.FindAll<Test>().Single();
        var material = trial.image!.Material;
        Assert.Equal((100, 10), (trial.currentHealthPoints, material.GetNumber(Material.Steps)));
        // The key is never released in this test, yet it takes 20 only once: health goes from 100
        // to 80 and the fill to 0.8.
        Input.ReportKey(Key.Space, down: true);
        game.Step();
        Assert.Equal((80, 0.8f), (trial.Health, material.GetNumber(Material.Percent)));
        game.StepSeconds(1);
        // Of the 20 points of recent damage 10 are left after one second, which is 0.1 of the full
        // 100.
        Assert.Equal(0.1f, material.GetNumber(Material.DamagesPercent), 0.01f);
        game.StepSeconds(1.5f);
        // Another 1.5 seconds would take off 15 where only 10 remain, so the damage has to stop at
        // zero.
        Assert.Equal(0, trial.Damages);
    }

    [Fact]
    public void TheBossTrialBringsTheBossBackOnceItsOlderBarHasFaded()
    {
        var boss = Stage.FindAll<BossHealth>().Single();
        var bar = Stage.FindAll<BossUIHandler>().Single();
        game.StepSeconds(1);
        Assert.True(bar.filler.FillAmount < 1);
        game.StepUntil(() => boss.currentHealth <= 0, 10);
        // Death, fading and return follow each other, so the wait for an alpha of 0 has to come
        // before the time given for the boss to be restored to its full 1000.
        game.StepUntil(() => bar.canvasGroup.Alpha == 0, 2);
        game.StepSeconds(1.5f);
        Assert.Equal((1000f, 1f, 1f), (boss.currentHealth, bar.filler.FillAmount, bar.canvasGroup.Alpha));
    }
}

/*
 * Follows a health bar on screen as the health behind it changes. The constructor puts a
 * HealthSystemBase on a character, builds the bar for it as a child and runs one frame before a
 * test begins. Tests then change only the health and step the clock, reading the number, its
 * color, the two sliders and the visibility at chosen moments of the animation.
 */
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Tests.Game.Combat;

public sealed class HealthDisplayTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly HealthSystemBase health;
    readonly UICharacterHealthSystem bar;
    readonly UICharacterHealthSliderHandler sliders;

    public HealthDisplayTests()
    {
        var character = Games.Spawn("Character");
        health = character.Add<HealthSystemBase>();
        character.AddChild(HealthBar.Build(health, HealthBar.Enemy, 2));
        bar = character.FindAllInTree<UICharacterHealthSystem>()[0];
        sliders = bar.healthSliderHandler!;
        game.Step();
    }

    public void Dispose() => game.Dispose();

    CanvasGroup Bars => bar.healthUIBars!;

    string Number => bar.currentHealthText!.Text;

    [Fact]
    public void ABarIsHiddenUntilItsHealthIsSetUpAndThenFadesIn()
    {
        Assert.False(Bars.Owner.IsActive);
        health.InitializeCharacterHealth(600);
        game.Step();
        Assert.True(Bars.Owner.IsActive);
        Assert.Equal("600", Number);
        // The fade and the filling of the bar both have to be finished within 0.3 seconds.
        game.StepSeconds(0.3f);
        Assert.Equal(1, Bars.Alpha);
        Assert.Equal(1, sliders.healthSlider!.Value);
    }

    [Fact]
    public void ABlowCountsTheNumberDownSlidesTheBarAndLeavesATrailThatFollows()
    {
        health.InitializeCharacterHealth(100);
        game.StepSeconds(0.3f);
        health.ApplyDamage(40, false);
        Assert.Equal(new Color(1, 0, 0), bar.currentHealthText!.Color);
        // The number is the quickest: it has reached 60 while the bar is still sliding and the
        // trail has not left 1.
        game.StepSeconds(0.15f);
        Assert.Equal("60", Number);
        Assert.InRange(sliders.healthSlider!.Value, 0.6f, 0.9f);
        Assert.Equal(1, sliders.damagerSlider!.Value, 3);
        // At 0.4 seconds the bar has arrived and the trail is on its way.
        game.StepSeconds(0.25f);
        Assert.Equal(0.6f, sliders.healthSlider.Value, 3);
        Assert.InRange(sliders.damagerSlider.Value, 0.61f, 0.99f);
        // At 0.75 seconds the trail has caught up and the number is white again.
        game.StepSeconds(0.35f);
        Assert.Equal(0.6f, sliders.damagerSlider.Value, 3);
        Assert.Equal(Color.White, bar.currentHealthText.Color);
    }

    [Fact]
    public void AKillCountsToNoughtAsTheBarFadesAndASecondLifeShowsItAgain()
    {
        health.InitializeCharacterHealth(100);
        game.StepSeconds(0.3f);
        // The blow exceeds the health by 50, but the number must stop at 0 and not run below it.
        health.ApplyDamage(150, false);
        game.StepSeconds(0.15f);
        Assert.Equal("0", Number);
        Assert.False(Bars.Owner.IsActive);

        // Setting up the health again has to bring back a bar that was switched off by the death.
        health.InitializeCharacterHealth(80);
        game.StepSeconds(0.3f);
        Assert.True(Bars.Owner.IsActive);
        Assert.Equal("80", Number);
        Assert.Equal(1, sliders.healthSlider!.Value);
    }

    [Fact]
    public void AHealOnFullHealthFlashesGreenAndAHarmlessBlowStillShakesWithNoTrail()
    {
        health.InitializeCharacterHealth(100);
        game.StepSeconds(0.3f);
        health.RecoverHealth(30);
        Assert.Equal(new Color(0, 1, 0), bar.currentHealthText!.Color);
        game.StepSeconds(0.3f);
        Assert.Equal("100", Number);
        Assert.True(bar.currentIsHealing);

        var home = Bars.Transform.LocalPosition;
        // A value that a started trail would overwrite; finding -1 afterwards proves that a blow
        // of 0 started none.
        sliders.currentDamageDuration = -1;
        health.ApplyDamage(0, false);
        game.StepSeconds(0.1f);
        Assert.NotEqual(home, Bars.Transform.LocalPosition);
        Assert.Equal(-1, sliders.currentDamageDuration);
        // The shake has to put the bar back exactly where it was, or repeated blows would make it
        // drift.
        game.StepSeconds(0.3f);
        Near.Equal(home, Bars.Transform.LocalPosition);
    }

    [Fact]
    public void ANewMaximumKeepsTheHealthAndShortensTheBar()
    {
        health.InitializeCharacterHealth(600);
        game.StepSeconds(0.3f);
        health.AdjustMaxHealthByPercentage(10);
        game.StepSeconds(0.5f);
        Assert.Equal((600, 660), (bar.currentHealth, bar.maxHealth));
        Assert.Equal("600", Number);
        // Health stays at 600 while the maximum grows to 660, so the bar falls from full to about
        // 0.909.
        Assert.Equal(600 / 660f, sliders.healthSlider!.Value, 3);
    }
}

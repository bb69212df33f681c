/*
 * Checks when component hooks run as objects are spawned, switched, pooled and destroyed, and what
 * is left behind when a game ends. Probed attaches a Probe that writes the object's name and the
 * hook to a list, and Heard returns that list as text and empties it. A typical test acts, steps a
 * frame and compares the text, so a call to Heard in mid-test also serves to discard what went
 * before.
 */
namespace Kelvaroshin.Tests.Engine;

public sealed class LifeCycleTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly List<string> heard = [];

    static event Action? Leaky;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATreeIsCreatedWholeBeforeItIsEnabledAndIsDestroyedAtTheEndOfTheFrame()
    {
        var root = Probed(new("a"));
        var child = Probed(root.AddChild("b"));
        // Inactive when the tree is spawned, this child must stay silent throughout: it hears
        // neither its creation nor its destruction.
        var hidden = Probed(root.AddChild("c"));
        hidden.SetActive(false);
        Assert.Equal("", Heard());

        Stage.Spawn(root);
        Assert.Equal("a created, b created, a enabled, b enabled", Heard());

        // Destroy takes effect at the end of the frame. Until then the tree is alive, and the step
        // still gives it its first frame and frame hooks before it is disabled.
        root.Destroy();
        Assert.True(child.IsAlive());
        game.Step();
        Assert.Equal("a first, b first, a frame, b frame, a disabled, b disabled, a destroyed, b destroyed", Heard());
        Assert.False(child.IsAlive() || hidden.IsAlive());
    }

    [Fact]
    public void APooledObjectHasOneFirstFrameAndOneFrameHookAFrame()
    {
        var thing = Probed(Games.Spawn("a"));
        game.Step();
        thing.SetActive(false);
        game.Step();
        Heard();

        // Going on, off and on between frames gives two enables, but must not bring a second first
        // frame or a doubled frame hook.
        foreach (var on in (bool[])[true, false, true])
            thing.SetActive(on);
        game.Loop.Step(0);
        Assert.Equal("a enabled, a disabled, a enabled, a frame", Heard());
    }

    [Fact]
    public void AHookMaySwitchItsOwnTreeOff()
    {
        var root = Probed(new("a"));
        Probed(root.AddChild("b"));
        // The handler keeps the root on for "created" alone, so the root switches itself off
        // within its own enabled hook, and b, created but not yet reached, is never enabled.
        root.Get<Probe>().Heard += hook => root.SetActive(hook == "created");
        Stage.Spawn(root);
        Assert.Equal("a created, b created, a enabled, a disabled", Heard());
    }

    [Fact]
    public void AnExceptionInAHookIsLoggedAndTheFrameGoesOn()
    {
        Games.Spawn().Add(new Probe { Heard = hook => _ = hook == "first" ? throw new FormatException("boom") : 0 });
        Probed(Games.Spawn("b"));
        game.Step();
        // Claims the logged error as expected; one left unclaimed makes Dispose throw, as the last
        // test shows.
        game.ClaimError("boom");
        Assert.Contains("b frame", Heard());
    }

    /// <summary>
    /// At normal speed there are 50 physics steps a second. At a scale of 100 the limit of five a
    /// frame takes over, and 60 frames allow 300.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0, 0)]
    [InlineData(100, 300)]
    public void PhysicsStepsFollowGameTimeUpToFiveAFrame(float scale, int stepsInASecond)
    {
        Probed(Games.Spawn("a"));
        game.Loop.Step(0);
        Time.Scale = scale;
        game.StepSeconds(1);
        Assert.InRange(heard.Count(line => line == "a physics"), stepsInASecond - 1, stepsInASecond);
    }

    [Fact]
    public void ShuttingDownLeavesNothingForTheNextGame()
    {
        // The first number drawn in a game must come again as the first after the relaunch, which
        // shows that the random state starts over.
        var first = Rng.Rules.Fraction();
        Stage.KeepAcrossScenes(Probed(Games.Spawn("a")));
        var manager = GameManager.Instance;
        Leaky += () => { };
        Tween.Timer(manager, 100);
        Time.Scale = 0;
        Heard();

        game.Relaunch();
        Assert.Equal("a disabled, a destroyed", Heard());
        Assert.Equal((null, 0, 1f, false), (Leaky, Tweens.Count, Time.Scale, GameManager.IsInitialized));
        Assert.Equal(first, Rng.Rules.Fraction());
    }

    [Fact]
    public void ATemplatesDormantCopyNeverRunsAndEachInstanceIsNew()
    {
        // The probe is attached in the factory, so the dormant copy has one too; its silence over
        // a frame shows that it does not run.
        var template = new Template("a", () => Probed(new("a"))).As<Probe>();
        Assert.Same(template.Dormant, template.Dormant);
        game.Step();
        Assert.Equal("", Heard());
        Assert.NotSame(template.Instantiate(), template.Instantiate());
        Assert.Equal("a created, a enabled, a created, a enabled", Heard());
    }

    [Fact]
    public void AnUnclaimedErrorFailsTheTest()
    {
        game.Loop.Dispose();
        var other = Games.Empty();
        Log.Error("unexpected");
        Assert.Contains("unexpected", Assert.Throws<InvalidOperationException>(other.Dispose).Message);
    }

    SceneObject Probed(SceneObject thing) =>
        thing.Add(new Probe { Heard = hook => heard.Add($"{thing.Name} {hook}") }).Owner;

    string Heard()
    {
        var text = string.Join(", ", heard);
        heard.Clear();
        return text;
    }
}

/*
 * Takes one hero through a whole life in a single test: landing, shooting, breaking off to run,
 * dying and rising. Each stage starts from the animator state the one before it left, so the order
 * of the stages matters. A relay writes every clip event to a list with the time from a clock that
 * Play moves on by hand, and each stage compares that list with what should have been heard.
 */
using Kelvaroshin.Content.Clips;
using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Tests.Content;

public sealed class HeroClipsTests
{
    [Fact]
    public void TheHeroLandsShootsAtTheAttackPaceStopsToRunAndDiesAndRises()
    {
        using var game = Games.Empty();
        var hero = HeroModel.Build();
        var animator = HeroClips.Animator(hero);
        var relay = hero.Model.Add(new ActionAnimationKeyFrameHandler());
        var heard = new List<(string Event, float At)>();
        var now = 0f;
        relay.OnFinishedSpawnEvent += () => heard.Add(("landed", now));
        relay.OnAttackStartedEvent += () => heard.Add(("drawing", now));
        relay.OnAttackEvent += () => heard.Add(("loosed", now));
        relay.OnAttackFinishedEvent += () => heard.Add(("finished", now));
        relay.OnMovementStartsEvent += () => heard.Add(("moving", now));
        relay.OnDropBeforeDeathEvent += () => heard.Add(("fell", now));
        relay.OnDeathEvent += () => heard.Add(("dead", now));
        Stage.Spawn(hero.Model);
        game.Step();
        animator.Set(Animator.IdOf("Idle"), true);
        // A Cooldown of 2 doubles the attack pace. The shooting stage relies on it: two shots fit
        // into one Attack.Length, and the wait from drawing to loosing is half of Release.
        animator.Set(Animator.IdOf("Cooldown"), 2f);
        void Play(float seconds)
        {
            // The clock moves on after the step, so an event carries the time at which its step
            // began. Times are thus a sixtieth of a second apart, about 0.017, which is why the
            // release check allows 0.02 either way.
            for (var end = now + seconds; now < end; now += 1 / 60f)
                game.Step();
        }

        Play(1.5f);
        Assert.Equal(["landed"], heard.Select(e => e.Event));
        Assert.Equal("Idle", animator.State.Name);

        animator.Set(Animator.IdOf("EnemiesAround"), true);
        // Two shots at twice the pace.
        Play(HeroClips.Attack.Length);
        // Entry 0 is still the landing, so the comparison starts at 1.
        Assert.Equal(["drawing", "loosed", "finished", "drawing", "loosed", "finished"], Events(heard, from: 1));
        Assert.InRange(
            At(heard, "loosed") - At(heard, "drawing"),
            HeroClips.Release / 2 - 0.02f,
            HeroClips.Release / 2 + 0.02f
        );

        heard.Clear();
        Play(0.05f);
        // Only 0.05 seconds have passed since the log was cleared, so a shot begun in that time
        // must be dropped without being loosed.
        animator.Set(Animator.IdOf("Idle"), false);
        animator.Set(Animator.IdOf("Speed"), 1f);
        Play(0.5f);
        Assert.Equal("Run", animator.State.Name);
        Assert.DoesNotContain("loosed", Events(heard));
        Assert.Contains("moving", Events(heard));

        heard.Clear();
        animator.Trigger(Animator.IdOf("Death"));
        Play(2);
        // Other events may be in the log as well; the filter keeps these two and checks their
        // order.
        Assert.Equal(["fell", "dead"], Events(heard).Where(e => e is "fell" or "dead"));
        Assert.Equal("Death", animator.State.Name);

        animator.Trigger(Animator.IdOf("Spawn"));
        Play(1.5f);
        Assert.Contains("landed", Events(heard));
    }

    static string[] Events(List<(string Event, float At)> heard, int from = 0) =>
        [.. heard.Skip(from).Select(e => e.Event)];

    /// <summary>
    /// Finds the earliest event of that name, so with two shots in the log both lookups refer to
    /// the first. It throws if there is none.
    /// </summary>
    static float At(List<(string Event, float At)> heard, string name) => heard.First(e => e.Event == name).At;
}

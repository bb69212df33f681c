/*
 * Checks tweens and sequences by stepping the game and reading a plain float or a transform part
 * of the way through and at the end. The float is driven by the To helper, which ties its tween to
 * the same object that the transform tweens use, so destroying, completing or killing by that
 * object reaches both kinds. Most cases use linear easing, so an expected value is a simple
 * proportion of the time passed.
 */
namespace Kelvaroshin.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly Transform thing = Games.Spawn().Transform;
    float value;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Neighbouring samples a thousandth apart must differ by less than 0.02, so even the steepest
    /// ease may climb no faster than 20 times linear.
    /// </summary>
    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            for (var step = 0; step < 1000; step++)
                Assert.True(
                    MathF.Abs(ease.At((step + 1) / 1000f) - ease.At(step / 1000f)) < 0.02f,
                    $"{ease} at {step}"
                );
    }

    /// <summary>
    /// At time scale 0 the float still gets halfway, to 5, while the game-time tween leaves the
    /// scale at 1. Destroying the target stops the float near 5, well short of 10, and empties the
    /// list of tweens.
    /// </summary>
    [Fact]
    public void ATweenRunsInAPauseUnlessItIsOnGameTimeAndDiesWithItsTarget()
    {
        Time.Scale = 0;
        To(10, 1);
        var frozen = thing.TweenScale(3, 1).OnGameTime();
        game.StepSeconds(0.5f);
        Assert.Equal((5, 1), (MathF.Round(value), thing.LocalScale.X));

        thing.Owner.Destroy();
        game.StepSeconds(1);
        Assert.True(frozen.IsKilled && value < 6);
        Assert.Equal(0, Tweens.Count);
    }

    /// <summary>
    /// After the 1 s delay a pass takes 2.5 s: up to 10 by 2 s, a pause until 2.5 s, then up to 20
    /// by 3.5 s. The way back mirrors it, so 4 s gives 15 again and 5.5 s gives 5, and it is done
    /// at 6 s. The call is made on the way out and not repeated on the way back, and the delay is
    /// not repeated either.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, "")]
    [InlineData(1.5f, 5, "")]
    [InlineData(2.25f, 10, "call")]
    [InlineData(3, 15, "call")]
    [InlineData(4, 15, "call")]
    [InlineData(5.5f, 5, "call")]
    [InlineData(7, 0, "call done")]
    public void ASequencePlaysItsStepsInOrderAndBackAgain(float seconds, float expected, string calls)
    {
        List<string> heard = [];
        new Sequence(thing)
            .Append(To(10, 1))
            .AppendCall(() => heard.Add("call"))
            .AppendPause(0.5f)
            .Append(To(20, 1))
            .WithDelay(1)
            .Looped(LoopMode.BackAndForth, 2)
            .Then(() => heard.Add("done"));
        game.StepSeconds(seconds);
        Assert.Equal(expected, value, 0.01f);
        Assert.Equal(calls, string.Join(' ', heard));
    }

    /// <summary>
    /// The joined tween runs beside the first, so a pass stays 0.31 s long. One second holds three
    /// passes, 0.93 s, and 0.07 s of a fourth. The call falls exactly on the end of a pass, where a
    /// restart could skip it.
    /// </summary>
    [Fact]
    public void ARestartingSequenceMakesItsLastCallInEveryPass()
    {
        var calls = 0;
        new Sequence(thing)
            .Append(To(10, 0.31f))
            .Join(thing.TweenScale(2, 0.1f))
            .AppendCall(() => calls++)
            .Looped(LoopMode.Restart);
        game.StepSeconds(1);
        Assert.Equal(3, calls);
        Assert.Equal(10 * 0.07f / 0.31f, value, 0.01f);
    }

    /// <summary>
    /// A kept tween does nothing until Restart, so the first second changes nothing and the 2 set
    /// by hand becomes its starting value. The first run goes from 2 to 10. The second is sent
    /// toward 4 from that same 2, not from 10, and is at 3 halfway. Two completions are counted:
    /// the finished run and the call to Complete.
    /// </summary>
    [Fact]
    public void AKeptTweenWaitsAndRestartsFromItsFirstStartingValue()
    {
        var completions = 0;
        var tween = To(10, 0.5f).Kept().Then(() => completions++);
        game.StepSeconds(1);
        value = 2;
        tween.Restart();
        game.StepSeconds(1);
        tween.Toward(4, 1).Restart();
        game.StepSeconds(0.5f);
        Assert.Equal(3, value, 0.01f);
        tween.Complete();
        Assert.Equal((4, 2), (value, completions));
    }

    /// <summary>
    /// An endless tween has no end to jump to, so CompleteTweens leaves it playing and its
    /// completion is never heard. No time passes before the kill, so the scale is still one.
    /// </summary>
    [Fact]
    public void CompletingRunsTheCompletionAndKillingDoesNot()
    {
        List<string> heard = [];
        To(10, 1).Then(() => heard.Add("finite"));
        var endless = thing.TweenScale(2, 1).Looped(LoopMode.Restart).Then(() => heard.Add("endless"));
        thing.CompleteTweens();
        Assert.True(endless.IsPlaying);
        thing.KillTweens();
        game.StepSeconds(2);
        Assert.Equal(["finite"], heard);
        Assert.Equal((10, Vector3.One), (value, thing.LocalScale));
    }

    /// <summary>
    /// At half time the punch is at its full 0.5, the jumper is halfway along at its height of 3,
    /// and the shake is somewhere off its origin. After the end the values must match exactly, so
    /// no remainder of the motion is left behind.
    /// </summary>
    [Fact]
    public void PunchesShakesAndJumpsMoveAndEndWhereTheyShould()
    {
        var jumper = Games.Spawn().Transform;
        thing.LocalPosition = new(1, 2, 3);
        thing.PunchScale(new(0.5f), 1, vibrato: 1).WithEase(Ease.Linear);
        thing.ShakePosition(1, 1);
        jumper.TweenJump(new(4, 0, 0), height: 3, hops: 1, seconds: 1).WithEase(Ease.Linear);

        game.StepSeconds(0.5f);
        Near.Equal(new Vector3(1.5f), thing.LocalScale);
        Near.Equal(new(2, 3, 0), jumper.Position);
        Assert.InRange(Vector3.Distance(new(1, 2, 3), thing.Position), 0.1f, 1);

        game.StepSeconds(0.6f);
        Assert.Equal((Vector3.One, new(1, 2, 3), new(4, 0, 0)), (thing.LocalScale, thing.Position, jumper.Position));
    }

    ValueTween<float> To(float end, float seconds) =>
        Tween.Of(thing, () => value, now => value = now, end, seconds).WithEase(Ease.Linear);
}

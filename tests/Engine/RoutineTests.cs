/*
 * Checks on which frame waits, routines and delayed calls end, by stepping an otherwise empty game
 * by hand. The probe owns the routines, and is spawned after the driver is made because field
 * initialisers run in order. What the routines report gathers in one list, which a test compares
 * once the stepping is over.
 */
namespace Kelvaroshin.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly Probe owner = Games.Spawn().Add<Probe>();
    readonly List<long> frames = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The true condition passes within frame 1, the next frame is 2 and its end is still 2. A
    /// second end-of-frame wait lasts until the end of 3, then 0.095 s ends on 9.
    /// </summary>
    [Fact]
    public void EachWaitEndsOnItsFrame()
    {
        owner.Heard = hook => _ = hook == "first" ? owner.Run(Steps()) : null;
        game.StepSeconds(1);
        Assert.Equal([1, 1, 2, 2, 3, 9, 20], frames);

        IEnumerable<Wait> Steps()
        {
            // Functions, so that each wait is made only when the routine reaches it.
            Func<Wait>[] waits =
            [
                () => Wait.Until(() => true),
                () => Wait.NextFrame,
                () => Wait.EndOfFrame,
                () => Wait.EndOfFrame,
                () => Wait.Seconds(0.095f),
                () => Wait.Until(() => Time.Frame == 20),
            ];
            frames.Add(Time.Frame);
            foreach (var wait in waits)
            {
                yield return wait();
                frames.Add(Time.Frame);
            }
        }
    }

    [Fact]
    public void OnlyUnscaledWaitsEndInAPause()
    {
        Time.Scale = 0;
        Routine[] routines =
        [
            owner.Run([Wait.Seconds(0.1f)]),
            owner.After(0.1f, () => { }),
            owner.Run([Wait.UnscaledSeconds(0.1f)]),
        ];
        game.StepSeconds(1);
        Assert.Equal([true, true, false], routines.Select(routine => routine.IsRunning));
    }

    /// <summary>
    /// The 0.1 s call comes due while its object is inactive and still runs. The 0.5 s call is
    /// pending at the destruction, and the further second shows that it was dropped.
    /// </summary>
    [Fact]
    public void DeactivationEndsARoutineForGoodButOnlyDestructionEndsADelayedCall()
    {
        var routine = owner.Run([Wait.Seconds(9)]);
        owner.After(0.1f, () => frames.Add(1));
        owner.After(0.5f, () => frames.Add(2));
        owner.Owner.SetActive(false);
        game.StepSeconds(0.2f);
        owner.Owner.SetActive(true);
        Assert.False(routine.IsRunning);

        owner.Owner.Destroy();
        game.StepSeconds(1);
        Assert.Equal([1], frames);
    }
}

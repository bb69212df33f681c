/*
 * Checks that PoseAnimationHandler keeps changing the animator's Random value at the pace of the
 * pose clip, and that its static RandomOtherThan copes with lists that offer nothing to pick.
 */
namespace Kelvaroshin.Tests.Game.Characters;

public sealed class PoseLoopTests : IDisposable
{
    static readonly int Random = Animator.IdOf("Random");

    readonly GameDriver game = Games.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePoseLoopNeverShowsThePosesTwiceInARowAndWaitsForEachToPlayOut()
    {
        var poser = Games.Spawn("Poser");
        var animator = poser.Add(new Animator(new(new("Pose", new Clip(Pose.Rest).To(0.5f, Pose.Rest))), []));
        var loop = poser.Add<PoseAnimationHandler>();
        List<float> shown = [];
        // This makes 1200 frames, or 20 seconds at 60 frames a second. With a clip of half a
        // second, that leaves room for about 40 picks.
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            game.Step();
            // Values are kept when they change, so a pick equal to the last one would leave the
            // list shorter.
            if (shown.Count == 0 || shown[^1] != animator.Get(Random))
                shown.Add(animator.Get(Random));
        }
        Assert.Equal([0, 1, 2, 3], shown.Distinct().Order());
        Assert.Equal(loop.oldNumber, animator.Get(Random));
        // A pick every half second, each one a change: a repeat would have left the pose as it was.
        Assert.InRange(shown.Count, 38, 41);
    }

    [Fact]
    public void APickOtherThanAValueFallsBackToNoughtWhenThereIsNone()
    {
        Assert.Equal(0, PoseAnimationHandler.RandomOtherThan(null, 1));
        Assert.Equal(0, PoseAnimationHandler.RandomOtherThan([], 1));
        // The list is not empty, but each of its values is the excluded one, so the answer is 0
        // although 0 is not in it.
        Assert.Equal(0, PoseAnimationHandler.RandomOtherThan([4, 4], 4));
        Assert.Contains("No valid element to choose from!", game.Logged(LogLevel.Warning));
        Assert.Equal(7, PoseAnimationHandler.RandomOtherThan([4, 7], 4));
    }
}

/*
 * Follows the coins of the drop scene through one cycle: thrown up, bounced, at rest, caught and
 * switched on again. The checks build on each other, since each StepUntil waits for the state that
 * the next lines start from. The game is launched for each test and disposed after it.
 */
using Kelvaroshin.Prototypes.Loot;
using Kelvaroshin.Prototypes.Scenes;

namespace Kelvaroshin.Tests.Prototypes;

public sealed class BouncingDropTests : IDisposable
{
    readonly GameDriver game = PrototypeSteps.Launch(PrototypeScenes.BouncingDrops);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThrownCoinsBounceTheirTimesComeToRestOnTheFloorAndAreCaughtByTheArcher()
    {
        game.Step();
        var drops = Stage.FindAll<DropTest>();
        var trial = Stage.FindAll<DropRingTrial>().Single();
        game.StepSeconds(0.3f);
        Assert.All(drops, drop => Assert.True(drop.Transform.Position.Y > 0.6f, "A coin is kicked up."));

        game.StepUntil(() => drops.All(drop => drop.isIdle), 6);
        Assert.All(drops, drop => Assert.Equal(drop.timesToBounce, drop.bounces));
        game.StepSeconds(0.5f);
        var resting = drops.Select(drop => drop.Transform.Position).ToList();
        // The two samples lie half a second apart and are compared exactly, so a coin that still
        // creeps or jitters after isIdle is set fails here.
        game.StepSeconds(0.5f);
        Assert.Equal(resting, drops.Select(drop => drop.Transform.Position));
        Assert.All(resting, at => Assert.True(at.Y < 0.3f && MathF.Abs(at.X) < 4 && MathF.Abs(at.Z) < 4, $"{at}"));

        game.StepUntil(() => trial.caught == drops.Count, 4);
        Assert.All(drops, drop => Assert.False(drop.Owner.IsActive));
        game.StepUntil(() => drops.All(drop => drop.Owner.IsActive), 2);
    }
}

/*
 * Checks the dummy arena as a whole prototype scene, played by clicks on its button, and as a few
 * cells and boxes put by hand into a bare physics world. Both cell tests step the game before they
 * read the free cells from the list on the shared SpawnSystem.Instance. The last test leaves the
 * cells aside and watches one bag being pushed by its own component.
 */
using Kelvaroshin.Prototypes.Arena;
using Kelvaroshin.Prototypes.Scenes;

namespace Kelvaroshin.Tests.Prototypes;

public sealed class ArenaTests
{
    [Fact]
    public void EachRoundPutsATrainingDummyOnACellThatNoTowerStandsOn()
    {
        using var game = PrototypeSteps.Launch(PrototypeScenes.DummyArena);
        game.Step();
        var free = SpawnSystem.Instance.AvalableGridElement;
        Assert.Equal(45, free.Count);
        Assert.DoesNotContain(free, cell => cell.Owner.Name == "Cell 1, 1");

        var round = Stage.FindAll<Button>().Single(button => button.Owner.Name == "Next round");
        for (var i = 0; i < 3; i++)
            game.Click(round);
        var dummies = Stage.FindAll<DamageTestEnemy>();
        Assert.Equal(3, dummies.Count);
        foreach (var dummy in dummies)
        {
            var at = dummy.Transform.Position;
            Assert.Equal(0.16f, at.Y);
            // The cell's height is replaced by 0.16 before the comparison, so only X and Z decide,
            // and they must match exactly.
            Assert.Contains(free, cell => cell.Transform.Position with { Y = 0.16f } == at);
        }
        game.StepSeconds(1);
    }

    [Fact]
    public void ACellCountsTheCollidersAboveItAndARoundWithoutCellsPlacesNothing()
    {
        using var game = Physical.Game();
        var lone = Cell(new(0, 0, 0));
        Physical.Box("Crate", new(0, 0.5f, 0), new(1, 1, 1));
        // Low fills the heights 0 to 1 above this cell and High fills 1 to 2. One box leaves the
        // first cell free, while two take this one off the list.
        Cell(new(3, 0, 0));
        Physical.Box("Low", new(3, 0.5f, 0), new(1, 1, 1));
        Physical.Box("High", new(3, 1.5f, 0), new(1, 1, 1));
        game.Step();
        Assert.Equal([lone], SpawnSystem.Instance.AvalableGridElement);

        // Emptying the shared list by hand brings about a round without cells, in which the spawn
        // must return null and log exactly one warning.
        SpawnSystem.Instance.AvalableGridElement.Clear();
        Assert.Null(Games.Spawn("Rounds").Add<RoundsSystem>().SpawnEnemy());
        Assert.Contains("no free cell", game.Logged(LogLevel.Warning).Single());
    }

    [Fact]
    public void TheBagIsShovedTowardTheBackAroundEachPeakOfItsClock()
    {
        using var game = Physical.Game();
        Physical.Floor();
        var bag = Stage.Spawn(new("Bag") { Layer = Physical.Characters });
        bag.Transform.Position = new(0, 0.5f, 0);
        bag.Add(Collider.Box(new(1, 1, 1)));
        var dummy = bag.Add(new DummyEnemyPrototype { DamageForce = 4000, m_Rigidbody = bag.Add<RigidBody>() });
        game.StepSeconds(2);
        Assert.Equal(2, dummy.sinTime, 0.05f);
        Assert.True(bag.Transform.Position.Z < -0.5f, $"{bag.Transform.Position}");
        // Sideways drift must stay under a third of the way back: at Z = -0.9, X has to lie within
        // 0.3 of zero.
        Assert.True(MathF.Abs(bag.Transform.Position.X) < -bag.Transform.Position.Z / 3);
        Assert.NotEqual(Vector3.One, bag.Transform.LocalScale);
    }

    static SpawnGridElement Cell(Vector3 at)
    {
        var cell = Games.Spawn("Cell").Add<SpawnGridElement>();
        cell.Transform.Position = at;
        return cell;
    }
}

/*
 * Checks that a sideways drag given to RotateVisuals turns the model and that the spin then runs
 * down by itself. Both drag directions share one theory, and xUnit builds and disposes a separate
 * instance, and so a separate game, for each row.
 */
namespace Kelvaroshin.Tests.Game.Loot;

public sealed class ModelSpinTests : IDisposable
{
    readonly GameDriver game = Games.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(300, -1)]
    [InlineData(-300, 1)]
    public void ADragSpinsTheModelAgainstItsWayAndTheSpinDiesAway(float drag, float turn)
    {
        var model = Stage.Spawn(new SceneObject("Model"));
        var spin = Stage.Spawn(new SceneObject("Spin")).Add(new ModelUIHandler { visulasParent = model.Transform });
        game.Step();
        spin.RotateVisuals(new(drag, 0));
        game.Step();
        Assert.Equal(turn, MathF.Sign(spin.WantedSpeed));
        var afterDrag = model.Transform.Rotation.ToEuler().Y;
        Assert.NotEqual(0, afterDrag, 3);

        game.StepSeconds(3);
        Assert.Equal(0, spin.WantedSpeed, 2);
        // The pose is taken once the speed has rounded to zero, so half a second more may barely
        // move it.
        var rest = model.Transform.Rotation;
        game.StepSeconds(0.5f);
        Assert.True(Rotations.Angle(rest, model.Transform.Rotation) < 0.01f);
    }
}

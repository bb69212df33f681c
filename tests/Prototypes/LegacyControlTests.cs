/*
 * Puts a hero with a capsule, a motor and the PlayerControlHandler on a plain floor and holds keys
 * down for a second. Input is recorded in the control's own fields, while the motor only loses the
 * speed it was given and the hero keeps its heading.
 */
using Kelvaroshin.Prototypes.Hero;

namespace Kelvaroshin.Tests.Prototypes;

public sealed class LegacyControlTests : IDisposable
{
    readonly GameDriver game = Physical.Game();

    public LegacyControlTests() => Physical.Floor();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheOldControlRecordsTheStickButOnlyBrakesAndNeverTurnsTheHero()
    {
        var reader = Assets.Load<InputReader>(InputReader.Shipped)!;
        var hero = Stage.Spawn(new("Hero") { Layer = Physical.Characters });
        hero.Transform.Rotation = Rotations.Yaw(30);
        hero.Add(Collider.Capsule(0.5f, 2));
        var motor = hero.Add<Motor>();
        var control = hero.Add(new PlayerControlHandler { movementInput = reader });
        // The links between motor and control are checked after this first step.
        game.Step();
        Assert.Same(control, motor.Driver);
        Assert.Same(motor, control.Motor);
        Assert.False(Mover.Interpolates);

        motor.Velocity = new(4, 0, 0);
        Input.ReportKey(Key.D, down: true);
        Input.ReportKey(Key.Space, down: true);
        game.StepSeconds(1);
        Assert.Equal(
            (1, 0),
            (control.playerCharacterInputs.MoveAxisRight, control.playerCharacterInputs.MoveAxisForward)
        );
        Assert.True(control.jumping);
        Assert.Equal(Vector3.Zero, motor.Velocity);
        // At an unbraked speed of 4 the hero would cover 4 units in this second; ending within 0.5
        // shows that the brake works and that the held D key adds no push.
        Assert.InRange(hero.Transform.Position.X, 0.1f, 0.5f);
        Near.Equal(Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(30)), hero.Transform.Forward);
    }
}

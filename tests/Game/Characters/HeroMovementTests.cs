/*
 * Checks the hero's movement along its whole path on a real floor: the input controller turns keys
 * or stick into a move vector, the state conditions read that vector, the state machine picks idle
 * or run, and the Motor's velocity follows at the physics step. The constructor builds this hero
 * by hand, with both states as children, and steps once so that everything is set up. The tests
 * then report input and measure the motor.
 */
using Kelvaroshin.Content;

namespace Kelvaroshin.Tests.Game.Characters;

public sealed class HeroMovementTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly CharacterCoreController core;
    readonly PlayerInputController input;
    readonly PlayerStateController machine;
    readonly Motor motor;

    public HeroMovementTests()
    {
        Physical.Floor();
        var hero = new SceneObject("Hero") { Layer = Layers.Hero, Tag = Tags.Player };
        hero.Add(Collider.Capsule(0.4f, 1.6f));
        motor = hero.Add<Motor>();
        core = hero.Add(new CharacterCoreController { isSpawned = true });
        input = hero.Add(new PlayerInputController { inputReader = Assets.Load<InputReader>(InputReader.Shipped)! });
        machine = hero.Add<PlayerStateController>();
        var states = hero.AddChild("States");
        var idle = states.AddChild("Idle").Add(new IdleState { isDefaultState = true });
        idle.listOfEnterStateConditions = Holding(new CharacterIdleCondition { characterInputController = input });
        // Both states may be left at any time, so the enter conditions alone decide which of them
        // is current.
        idle.listOfExitStateConditions = Holding(new StateConditionsBase { conditionValid = true });
        var run = states.AddChild("Run").Add(new PlayerMovementState { characterInputController = input });
        // This condition also needs the core, since it looks at whether the hero has landed.
        run.listOfEnterStateConditions = Holding(
            new CharacterMovingCondition { characterInputController = input, controller = core }
        );
        run.listOfExitStateConditions = Holding(new StateConditionsBase { conditionValid = true });
        Stage.Spawn(hero);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    Vector3 Position => motor.Transform.Position;

    [Fact]
    public void AKeyRunsTheHeroAtFullSpeedAlongItsWorldAxisAndLettingGoBrakesIt()
    {
        Input.ReportKey(Key.D, true);
        // A step of zero length reads the input and switches the state without any time passing,
        // so the single physics step after it can be measured by itself.
        game.Loop.Step(0);
        Assert.IsType<PlayerMovementState>(machine.GetCurrentState());
        Near.Equal(Vector3.UnitX, input.moveInputVector);

        game.Loop.Step(Time.PhysicsStep);
        // The first physics step takes the speed from 0 to 2.59 of the full 10. Braking mirrors it
        // further down: the first step takes off the same amount, 10 - 2.59 = 7.41.
        Assert.Equal(2.59f, motor.Velocity.X, 0.01f);
        game.StepSeconds(1);
        Assert.Equal(10, motor.Velocity.Length(), 0.01f);
        Near.Equal(Vector3.UnitX, motor.Transform.Forward);

        Input.ReportKey(Key.D, false);
        game.Loop.Step(0);
        Assert.IsType<IdleState>(machine.GetCurrentState());
        game.Loop.Step(Time.PhysicsStep);
        Assert.Equal(7.41f, motor.Velocity.X, 0.01f);
        game.StepSeconds(0.5f);
        Assert.Equal(Vector3.Zero, motor.Velocity);
    }

    [Fact]
    public void TheStickMovesAtFullSpeedHoweverLittleItIsPushed()
    {
        // This push has a length of about 0.42, but just its direction counts: the speed still
        // reaches 10, and the stick's Y becomes the world's Z.
        Input.ReportStick(new(0.3f, 0.3f));
        game.StepSeconds(1);
        Assert.Equal(10, motor.Velocity.Length(), 0.01f);
        Near.Equal(Vector3.Normalize(new(1, 0, 1)), motor.Velocity.Unit());
    }

    [Fact]
    public void AWallBringsTheHeroToAStopAndAKeyAlongItSlidesIt()
    {
        // The wall's near face lies at 2 - 0.1 = 1.9, and the capsule's radius of 0.4 stops the
        // hero's centre at 1.5 at most. Along Z it keeps its share of the diagonal, about 7 units
        // a second, less the time it takes to get up to speed.
        Physical.Box("Wall", new(2, 1, 0), new(0.2f, 2, 20));
        Input.ReportKey(Key.D, true);
        Input.ReportKey(Key.W, true);
        game.StepSeconds(1);
        Assert.InRange(Position.X, 1.4f, 1.5f);
        Assert.InRange(Position.Z, 4, 8);
        Assert.Equal(0, Position.Y, 0.01f);
    }

    /// <summary>
    /// Each row breaks one condition: the first hero lives but has not landed, the second has
    /// landed but is dead. Either is enough to hold the move vector at zero.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AHeroNotYetLandedOrDeadDoesNotMove(bool spawned, bool dead)
    {
        (core.isSpawned, core.isDead) = (spawned, dead);
        Input.ReportKey(Key.W, true);
        game.StepSeconds(0.5f);
        Assert.Equal(Vector3.Zero, input.moveInputVector);
        Assert.Equal(0, Position.Z, 0.01f);
    }

    [Fact]
    public void TheHeroStaysUprightAndKeepsItsFacingWhenItStops()
    {
        Input.ReportKey(Key.A, true);
        game.StepSeconds(0.5f);
        Input.ReportKey(Key.A, false);
        // Tilts the hero by hand just as it starts to brake. Half a second later it must be
        // upright again while still facing along negative X, to within about 8 degrees.
        motor.Transform.Rotation *= Rotations.Euler(20, 0, 10);
        game.StepSeconds(0.5f);
        Assert.InRange(motor.Transform.Forward.X, -1, -0.99f);
        Near.Equal(Vector3.UnitY, motor.Transform.Up);
    }

    static ConditionList Holding(StateConditionsBase condition) => new() { conditions = [condition] };
}

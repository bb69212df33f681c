/*
 * Tests how ActionStateController picks its current state from the state components on the
 * children of a body. Each test puts its states on the body, spawns it so that the controller
 * starts, then steps the game and asks for the current state. Order matters: when several states
 * may enter, the later child wins, and the first child is the one in place right after spawning.
 */
using Kelvaroshin.Prototypes.Hero;
using Kelvaroshin.Prototypes.States;

namespace Kelvaroshin.Tests.Prototypes;

public sealed class ActionStateTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the game exists before the body is made. The test
    /// framework builds a new instance per test, so neither is shared.
    /// </summary>
    readonly GameDriver game = Games.Empty();
    readonly SceneObject body = new("Body");

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLastStateWhoseConditionsHoldIsCurrentHoweverItsExitConditionsAnswer()
    {
        body.Add<CharacterStatsHandler>();
        var states = body.Add<CharacterStateController>();
        var machine = body.Add<ActionStateController>();
        var hold = State(new HoldActionState(), "hold", enter: true, exit: false);
        var attack = State(new AttackActionState(), "attack", enter: true, exit: false);
        // Cannot enter, so it never hides the attack state before it. Its m_cooldown is still
        // filled from cooldown on spawning.
        var resting = State(new AttackContinuouslyActionState { cooldown = 3 }, "resting", enter: false);
        Stage.Spawn(body);
        Assert.Same(hold, machine.GetCurrentState());
        Assert.Equal(3, resting.m_cooldown);
        Assert.Same(states, machine.GetCharacterStateController());
        Assert.Same(body.Find<CharacterStatsHandler>(), machine.GetCharacterStatsHandler());

        game.Step();
        // The attack state takes over although the hold state's exit condition is false, so exit
        // conditions do not hold a state in place.
        Assert.Same(attack, machine.GetCurrentState());
        Assert.Same(hold, machine.m_LastState);

        // Conditions are read again as the game steps, so closing this one hands the place back to
        // the hold state.
        attack.listOfEnterStateConditions[0].conditionValid = false;
        game.Step();
        Assert.Same(hold, machine.GetCurrentState());
    }

    [Fact]
    public void AStateWithoutConditionsIsReportedAndAsksToBeCurrentEveryFrame()
    {
        var machine = body.Add<ActionStateController>();
        State(new HoldActionState(), "first", enter: false);
        // Built without the State helper, which would give it conditions. An empty list does not
        // keep a state out: it logs an error and lets the state in.
        var bare = body.AddChild("bare").Add(new AttackActionState { listOfExitStateConditions = [] });
        Stage.Spawn(body);
        for (var frame = 0; frame < 3; frame++)
        {
            game.Step();
            Assert.Same(bare, machine.GetCurrentState());
        }

        // Asked to enter in each frame, and to exit whenever it asks again to become what it already is.
        for (var time = 0; time < 3; time++)
            game.ClaimError("This State bareList Enter Conditions is Empty");
        // Two and not three: in the first frame it is the state named "first" that is left, and
        // the bare one is asked to exit in the second and third.
        for (var time = 0; time < 2; time++)
            game.ClaimError("This State bareList Exit Conditions is Empty");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHoldAttackIsCurrentOnlyAsTheFirstState(bool first)
    {
        var handler = Stage.Spawn(new("Enemies")).Add<EnemiesHandler>();
        EnemiesHandler.Instance = handler;
        var machine = body.Add<ActionStateController>();
        if (!first)
            State(new HoldActionState(), "hold", enter: false);
        // Its enter condition holds in both rows, so being second is what keeps it from becoming
        // current.
        var shooter = State(new HoldAttackActionState(), "shooter", enter: true);
        Stage.Spawn(body);
        game.StepSeconds(0.2f);
        Assert.Equal(first, machine.GetCurrentState() == shooter);
        // The shooter picks up the handler from the scene in the first place and is left with null
        // in any other.
        Assert.Equal(first ? handler : null, shooter.enemiesChecker);
    }

    /// <summary>
    /// Sets the conditions before the state joins the body. The order of calls is the order of the
    /// children, and so decides which state wins.
    /// </summary>
    T State<T>(T state, string name, bool enter, bool exit = true)
        where T : ActionStateBase<IActionStateController>
    {
        state.listOfEnterStateConditions = [new() { conditionValid = enter }];
        state.listOfExitStateConditions = [new() { conditionValid = exit }];
        return body.AddChild(name).Add(state);
    }
}

using Kelvaroshin.Prototypes.Hero;
using Kelvaroshin.Prototypes.States;

namespace Kelvaroshin.Tests.Prototypes;

public sealed class UnitStateTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly SceneObject body = new("Body");
    readonly UnitStateController machine;

    public UnitStateTests() => machine = body.Add<UnitStateController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstStateIsEnteredOnCreationAndOnEveryEnableAndDisableWhateverTheDefaults()
    {
        var first = State("first", enter: false);
        var second = State("second", enter: false);
        second.isDefaultState = true;
        Stage.Spawn(body);
        Assert.Same(first, machine.GetCurrentState());

        machine.Switch(second);
        machine.Enabled = false;
        Assert.Same(first, machine.GetCurrentState());
        machine.Switch(second);
        machine.Enabled = true;
        Assert.Same(first, machine.GetCurrentState());
        Assert.Same(second, machine.m_LastState);
    }

    [Fact]
    public void EveryStateIsAskedOnceAFrameAndASwitchWaitsForTheCurrentStateToAllowIt()
    {
        var first = State("first", enter: false, exit: false);
        var later = State("later", enter: true);
        later.isDefaultState = true;
        Stage.Spawn(body);
        game.Step();
        Assert.NotSame(later, machine.GetCurrentState());

        first.listOfExitStateConditions!.conditions[0].conditionValid = true;
        game.Step();
        Assert.Same(later, machine.GetCurrentState());
    }

    [Fact]
    public void TheGettersFindTheCharactersPartsOnItsObject()
    {
        var motor = body.Add<Motor>();
        var control = body.Add<PlayerControllerHandler>();
        var actions = body.Add<CharacterActionsController>();
        Assert.Equal(
            (motor, (CharacterControlHandler?)control, actions, (CharacterCoreController?)null),
            (
                machine.GetCharacterMotor(),
                machine.GetCharacterControlHandler(),
                machine.GetCharacterActionsController(),
                machine.GetCharacterBaseScript()
            )
        );
    }

    [Fact]
    public void AUnitShowsMoversWhereTheirStepsLeftThemUntilTheNextGame()
    {
        body.Add<UnitObject>();
        Stage.Spawn(body);
        Assert.True(Mover.Interpolates);
        game.Step();
        Assert.False(Mover.Interpolates);
        game.Relaunch();
        Assert.True(Mover.Interpolates);
    }

    Requester State(string name, bool enter, bool exit = true)
    {
        var state = body.AddChild(name).Add(new Requester());
        state.listOfEnterStateConditions = new() { conditions = [new() { conditionValid = enter }] };
        state.listOfExitStateConditions = new() { conditions = [new() { conditionValid = exit }] };
        return state;
    }

    sealed class Requester : CharacterStateBase<ICharacterStateController>
    {
        public override void OnStateUpdate() { }

        public override void OnValidCondition() => m_CharacterController!.RequestSwitch(this);
    }
}

/*
 * Checks how CharacterStateController chooses between states, and how single conditions judge a
 * character. A test adds states under a body that is not yet in the stage, then calls Start, which
 * spawns the body and runs the first frame. Each TestState writes its set-up, entry and exit to
 * the shared heard list, and Heard returns that log and empties it, so a test compares what
 * happened since it last asked. The two condition tests at the end use no state machine at all.
 */
namespace Kelvaroshin.Tests.Game.Characters;

public sealed class StateMachineTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly List<string> heard = [];
    readonly SceneObject body = new("Body");
    readonly CharacterStateController machine;

    /// <summary>
    /// The body stays out of the stage until Start, so a test can add and adjust its states before
    /// the machine sets them up.
    /// </summary>
    public StateMachineTests() => machine = body.Add<CharacterStateController>();

    public void Dispose() => game.Dispose();

    string Current => ((Component)machine.GetCurrentState()!).Owner.Name;

    /// <summary>
    /// States are asked in the order they were added. In the first row move takes over from idle,
    /// and dash then takes over from move within the same frame. In the second row move may not be
    /// left, so dash's request is refused and move stays.
    /// </summary>
    [Theory]
    [InlineData(true, "dash", "idle exit, move enter, move exit, dash enter")]
    [InlineData(false, "move", "idle exit, move enter")]
    public void OfStatesThatMayEnterTheLaterWinsIfEachInBetweenMayBeLeft(bool moveMayExit, string current, string log)
    {
        // The default state is entered at the start although its enter condition fails; the false
        // merely keeps it from asking again.
        State("idle", isDefault: true, enter: false);
        State("move", exit: moveMayExit);
        State("dash");
        Start();
        Assert.Equal((current, "idle enter, " + log), (Current, Heard()));
    }

    /// <summary>Every character asks in every frame, so the asking must leave nothing for the collector.</summary>
    [Fact]
    public void AskingTheStatesEveryFrameAllocatesNothing()
    {
        State("idle", isDefault: true, enter: false, exit: false);
        State("move", enter: false);
        Start();
        // Lets set-up and other first-time work do its allocating before the count begins. Neither
        // state may enter, so no switch happens while counting; a switch would make TestState
        // build a string and spoil the result.
        game.StepSeconds(0.2f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.StepSeconds(0.2f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AFixedSwitchGoesToItsNextStateWhoeverAsks()
    {
        // This state's own enter condition fails, so it can become current just by being the fixed
        // target. The asker's request is what sets the switch off, but idle sends it here instead.
        var next = State("next", enter: false);
        var idle = State("idle", isDefault: true, enter: false);
        (idle.isFixedSwitch, idle.nextState) = (true, next);
        State("asker");
        Start();
        Assert.Equal(("next", "idle enter, idle exit, next enter"), (Current, Heard()));
    }

    [Fact]
    public void DefaultsAreAskedOnlyWhenNoOtherStateTookOver()
    {
        var idle = State("idle", isDefault: true);
        var move = State("move", enter: false);
        Start();
        Assert.Equal("idle enter", Heard());
        // Switch called directly does not look at move's enter condition. The next line throws the
        // log away, so the check after the step sees the return to idle alone.
        machine.Switch(move);
        Heard();
        game.Step();
        Assert.Equal(("idle", "move exit, idle enter"), (Current, Heard()));
        // In this frame idle is asked again while it is current already, so it is neither left nor
        // entered a second time.
        game.Step();
        Assert.Equal(("idle", ""), (Current, Heard()));
        Assert.Same(move, machine.m_LastState);
        Assert.Same(idle, machine.m_CurrentState);
    }

    [Fact]
    public void OfTwoDefaultsTheLaterIsCurrentAndASwitchToTheCurrentStateDoesNothing()
    {
        State("first", isDefault: true, enter: false);
        var second = State("second", isDefault: true, enter: false);
        Start();
        // Both defaults are entered in turn, in the order they were added, so the later one is
        // left standing.
        Assert.Equal(("second", "first enter, first exit, second enter"), (Current, Heard()));
        machine.Switch(second);
        Assert.Equal("", Heard());
    }

    [Fact]
    public void AMissingOrEmptyEnterListIsReportedEveryFrameAndCountsAsMet()
    {
        State("idle", isDefault: true, enter: false);
        State("loose").listOfEnterStateConditions = new() { conditions = [] };
        State("lost").listOfEnterStateConditions = null;
        Start();
        game.Step();
        // Both states count as willing to enter, and lost was added after loose, so it wins.
        Assert.Equal("lost", Current);

        // Once in the first frame, and twice in the second, whose first pass came back to where it began.
        for (var time = 0; time < 3; time++)
        {
            // The message puts the state's name directly before the word List, hence looseList.
            // Each claim stands for one logged error, so the loop accounts for three per state.
            game.ClaimError("This State looseList Enter Conditions is Empty");
            game.ClaimError("This State lostList Enter Conditions is Null");
        }
    }

    [Fact]
    public void SwitchingOffEntersTheFirstStateAndSwitchingOnSetsUpAndReturnsToTheDefault()
    {
        // Added ahead of the default, so that the first state and the default are different ones
        // and the log can tell them apart.
        State("first", enter: false);
        State("idle", isDefault: true, enter: false);
        Start();
        Assert.Equal("first setup, idle setup, idle enter", Heard(setUps: true));
        // The switch to the first state happens inside this call, with no frame stepped, and
        // despite that state's failing enter condition.
        body.SetActive(false);
        Assert.Equal(("first", "idle exit, first enter"), (Current, Heard()));
        // Switching on sets up each state again before the default is entered, so SetUp has to
        // bear being run more than once on the same state.
        body.SetActive(true);
        Assert.Equal(("idle", "first setup, idle setup, first exit, idle enter"), (Current, Heard(setUps: true)));
    }

    /// <summary>
    /// For a spawned character the result is true when flag and reverse differ: flag true with
    /// reverse true gives false, flag false with reverse true gives true.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(false, true, true, false)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, true, false)]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, false, true)]
    public void AnEnemyConditionFailsUnlessSpawnedAndThenComparesItsFlagWithReverse(
        bool spawned,
        bool flag,
        bool reverse,
        bool valid
    )
    {
        // The four flags get the same value, so one row of data serves all four conditions,
        // whichever flag each of them reads.
        var core = new CharacterCoreController
        {
            isSpawned = spawned,
            characterDashing = flag,
            characterIdle = flag,
        };
        core.characterJumping = core.characterMoving = flag;
        StateConditionsBase[] conditions =
        [
            new EnemyCanDashCondition(),
            new EnemyCanIdleCondition(),
            new EnemyCanJumpCondition(),
            new EnemyCanMoveCondition(),
        ];
        foreach (var condition in conditions)
        {
            (condition.controller, condition.reverseCondition, condition.conditionValid) = (core, reverse, !flag);
            Assert.Equal(valid, condition.IsConditionValid());
            // The stored value starts as the opposite of the flag, which makes a write visible: a
            // spawned character overwrites it with the flag, and one that is not spawned leaves it
            // alone.
            Assert.Equal(spawned ? flag : !flag, condition.conditionValid);
        }
    }

    /// <summary>
    /// A length of exactly 0.00001 already counts as a move, and 0.0000099 does not. A character
    /// that is not spawned is neither idle nor moving, even with a length of 1.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, false)]
    [InlineData(0.0000099f, true, true, false)]
    [InlineData(0.00001f, true, false, true)]
    [InlineData(1, false, false, false)]
    public void AMoveShorterThanAHundredThousandthIsNoMove(float length, bool spawned, bool idle, bool moving)
    {
        var input = new CharacterInputController { moveInputVector = new(0, 0, length) };
        var core = new CharacterCoreController { isSpawned = spawned };
        var stillCondition = new CharacterIdleCondition { characterInputController = input, controller = core };
        var movingCondition = new CharacterMovingCondition
        {
            characterInputController = input,
            controller = core,
            conditionValid = true,
        };
        Assert.Equal((idle, moving), (stillCondition.IsConditionValid(), movingCondition.IsConditionValid()));

        // A character that is not spawned keeps what the moving condition last found.
        Assert.Equal(spawned ? moving : true, movingCondition.conditionValid);
    }

    /// <summary>
    /// Adds the state as the body's next child, so the order of these calls is the order in which
    /// states are set up and asked. Call it before Start; the returned state can still be changed
    /// until then.
    /// </summary>
    TestState State(string name, bool isDefault = false, bool enter = true, bool exit = true)
    {
        var state = body.AddChild(name).Add(new TestState(heard));
        state.isDefaultState = isDefault;
        state.listOfEnterStateConditions = Holding(enter);
        state.listOfExitStateConditions = Holding(exit);
        return state;
    }

    /// <summary>
    /// Builds a new list and condition each time, so changing one state's answer cannot touch
    /// another's.
    /// </summary>
    static ConditionList Holding(bool valid) => new() { conditions = [new() { conditionValid = valid }] };

    /// <summary>Runs the first frame, in which the states are set up and the first choice is made.</summary>
    void Start()
    {
        Stage.Spawn(body);
        game.Step();
    }

    /// <summary>
    /// Empties the whole log on each call, including set-up lines it left out of the text, so those
    /// cannot be read afterwards.
    /// </summary>
    string Heard(bool setUps = false)
    {
        var text = string.Join(", ", heard.Where(line => setUps || !line.EndsWith("setup", StringComparison.Ordinal)));
        heard.Clear();
        return text;
    }

    sealed class TestState(List<string> heard) : CharacterStateBase<ICharacterStateController>
    {
        public override void SetUp(ICharacterStateController controller)
        {
            base.SetUp(controller);
            heard.Add($"{Owner.Name} setup");
        }

        public override void OnStateEnter(ICharacterStateController controller)
        {
            base.OnStateEnter(controller);
            heard.Add($"{Owner.Name} enter");
        }

        public override void OnStateExit() => heard.Add($"{Owner.Name} exit");

        public override void OnStateUpdate() { }

        /// <summary>
        /// A state whose enter conditions hold merely asks here. The machine may still refuse, when
        /// the current state may not be left, or go to that state's fixed next one.
        /// </summary>
        public override void OnValidCondition() => m_CharacterController!.RequestSwitch(this);
    }
}

/*
 * Drives an animator through a small graph of idle, walk and attack states with a flinch overlay,
 * and checks the states, bone poses and clip events that come out. The constructor builds the
 * graph and a rig with one arm bone for each test, since xUnit makes a new instance per test. A
 * test sets parameters or triggers, steps the game, then reads the animator, the arm or the words
 * gathered by the receiver. Parameters take effect only once the game is stepped, while a state
 * played by name is current at once.
 */
namespace Kelvaroshin.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The ids must come from the same names that the graph's conditions, the overlay and the
    /// walk's speed use, as nothing else ties the two together.
    /// </summary>
    static readonly int Moving = Animator.IdOf("Moving");
    static readonly int Attack = Animator.IdOf("Attack");
    static readonly int Flinch = Animator.IdOf("Flinch");
    static readonly int WalkSpeed = Animator.IdOf("WalkSpeed");

    readonly GameDriver game = Games.Empty();
    readonly Transform arm;
    readonly Animator animator;
    readonly Receiver heard;

    public AnimatorTests()
    {
        var idle = new AnimatorState("Idle", new Clip(Pose.Rest).LoopAt(1));
        // The arm reaches 90 degrees at 0.5 s, where "step" is also called, and the clip starts
        // over at 1 s. The last argument names the parameter that scales the clip's speed.
        var walk = new AnimatorState(
            "Walk",
            new Clip(Pose.Rest)
                .To(0.5f, Pose.Rest.Turn("Arm", 90), Ease.Linear)
                .Call<Receiver>(r => r.Hear("step"))
                .LoopAt(1, Ease.Linear),
            "WalkSpeed"
        );
        // Key times count from the clip's start, not from the previous key, so "hit" falls at 0.15
        // s and "done" at 0.18 s, only 0.03 s apart.
        var attack = new AnimatorState(
            "Attack",
            new Clip(Pose.Rest)
                .To(0.15f, Pose.Rest.Move("Arm", 0, 1, 0))
                .Call<Receiver>(r => r.Hear("hit"))
                .To(0.18f, Pose.Rest)
                .Call<Receiver>(r => r.Hear("done"))
        );
        var graph = new AnimatorGraph(idle);
        graph.Add([idle], walk).If("Moving").Blending(0.2f);
        graph.Add([walk], idle).Unless("Moving");
        graph.Add([idle, walk], attack).On("Attack");
        graph.Add([attack], idle).AtEnd();
        graph.SetOverlay(
            "Flinch",
            new Clip(Pose.Rest).To(0.1f, Pose.Rest.Scale("Arm", 2, 2, 2), Ease.Linear).To(0.2f, Pose.Rest)
        );

        var rig = Games.Spawn("Rig");
        arm = rig.AddChild("Arm").Transform;
        arm.LocalPosition = new(1, 0, 0);
        // The receiver sits on the animator's own object, where the clip's calls reach it.
        heard = rig.Add<Receiver>();
        animator = rig.Add(new Animator(graph, [arm]));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ParametersLeadFromStateToStateAndEachChangeIsBlendedIn()
    {
        game.StepSeconds(0.5f);
        Assert.Equal("Idle", animator.State.Name);
        animator.Set(WalkSpeed, 1);
        animator.Set(Moving, true);
        game.StepSeconds(0.1f);
        Assert.Equal("Walk", animator.State.Name);
        // Halfway through the blend, and a fifth of the way to the first key.
        Assert.Equal(0.5f * 0.2f * 90, arm.LocalRotation.ToEuler().X, 2);

        // The walk has now run 0.5 s, so the 0.2 s blend is over and the arm is at its 90 degree
        // key. Its position is still the one set up before the animator was added, as poses are
        // relative to that rest.
        game.StepSeconds(0.4f);
        Assert.Equal(90, arm.LocalRotation.ToEuler().X, 1);
        Near.Equal(new(1, 0, 0), arm.LocalPosition);

        animator.Set(Moving, false);
        game.StepSeconds(0.5f);
        Assert.Equal("Idle", animator.State.Name);
        Assert.Equal(0, arm.LocalRotation.ToEuler().X, 1);
    }

    [Fact]
    public void ASpeedParameterScalesTheClipAndLoopingEventsComeOncePerPass()
    {
        animator.Set(Moving, true);
        animator.Set(WalkSpeed, 2);
        // At speed 2 the 1 s clip covers three passes in 1.5 s. Normalised time counts whole
        // passes instead of wrapping, and "step" falls at 0.5, 1.5 and 2.5.
        game.StepSeconds(1.5f);
        Assert.Equal(3, animator.NormalisedTime, 0.1f);
        Assert.Equal("step step step", heard.Take());

        animator.Set(WalkSpeed, 0);
        game.StepSeconds(1);
        Assert.Equal(3, animator.NormalisedTime, 0.1f);
        Assert.Equal("", heard.Take());
    }

    [Fact]
    public void ATriggerIsUsedUpOnceAndEveryEventOfTheClipIsCalledOnceEvenInLongFrames()
    {
        animator.Trigger(Attack);
        game.Loop.Step(0.1f);
        Assert.Equal(("Attack", ""), (animator.State.Name, heard.Take()));
        // This single frame takes the clip from 0.1 s to 0.2 s, across both events and its end,
        // and they must still come in order.
        game.Loop.Step(0.1f);
        Assert.Equal("hit done", heard.Take());
        game.Loop.Step(0.1f);
        Assert.Equal("Idle", animator.State.Name);
        // A trigger that outlived its first use would start the attack again from idle during this
        // second.
        game.StepSeconds(1);
        Assert.Equal(("Idle", ""), (animator.State.Name, heard.Take()));
    }

    [Fact]
    public void AnOverlayPlaysOverTheStateWithoutDisturbingIt()
    {
        animator.Set(WalkSpeed, 1);
        animator.Set(Moving, true);
        game.StepSeconds(0.3f);
        var time = animator.NormalisedTime;
        animator.Trigger(Flinch);
        game.StepSeconds(0.1f);
        Assert.Equal(2, arm.LocalScale.X, 0.15f);
        Assert.Equal("Walk", animator.State.Name);
        // The walk lasts 1 s at speed 1, so 0.1 s of play adds 0.1 to its normalised time even
        // under the overlay.
        Assert.Equal(time + 0.1f, animator.NormalisedTime, 0.02f);
        game.StepSeconds(0.2f);
        Assert.Equal(1, arm.LocalScale.X, 0.01f);
    }

    [Fact]
    public void AnAnimatorStartsAfreshWheneverItIsEnabled()
    {
        animator.Set(Moving, true);
        game.StepSeconds(0.3f);
        animator.Enabled = false;
        animator.Enabled = true;
        game.Step();
        Assert.Equal(("Idle", 0f), (animator.State.Name, animator.Get(Moving)));
    }

    [Fact]
    public void PlayingAStateByNameStartsItOverWithoutATransitionAndAnUnknownNameIsRefused()
    {
        animator.Trigger(Attack);
        game.Loop.Step(0.1f);
        // The clip is 0.1 s in, short of its first event, so the restart leads to one "hit done"
        // in all.
        animator.Play("Attack");
        Assert.Equal(("Attack", 0f), (animator.State.Name, animator.NormalisedTime));
        game.StepSeconds(0.5f);
        Assert.Equal(("Idle", "hit done"), (animator.State.Name, heard.Take()));

        animator.Play("Walk");
        Assert.Equal("Walk", animator.State.Name);
        Assert.Throws<ArgumentException>(() => animator.Play("Swim"));
    }

    sealed class Receiver : Component
    {
        readonly List<string> heard = [];

        public void Hear(string what) => heard.Add(what);

        /// <summary>
        /// Emptying the list lets each assertion see only what was heard since the last call.
        /// </summary>
        public string Take()
        {
            var text = string.Join(' ', heard);
            heard.Clear();
            return text;
        }
    }
}

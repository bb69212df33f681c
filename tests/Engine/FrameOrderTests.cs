/*
 * Pins down the order in which the engine runs the parts of a frame. A Teller on the object under
 * test, an animation event, a timer and a draw target all write to one shared list. The first step
 * gets the first-frame hook and the routine's start out of the way; the second is long enough to
 * set off everything else, and the list must then match the fixed order.
 */
namespace Kelvaroshin.Tests.Engine;

public sealed class FrameOrderTests : IDisposable
{
    /// <summary>
    /// Static, so that the nested Teller and Drawing can write to it without holding the test.
    /// </summary>
    static readonly List<string> heard = [];

    readonly GameDriver game = Games.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFrameRunsItsPartsInTheOrderThatTheEngineSets()
    {
        var thing = Games.Spawn("Thing");
        var rig = thing.AddChild("Rig");
        var clip = new Clip(Pose.Rest).To(0.03f, Pose.Rest).Call<Teller>(_ => heard.Add("animation event"));
        rig.Add(new Teller());
        rig.Add(new Animator(new AnimatorGraph(new("Once", clip)), []));
        var teller = thing.Add(new Teller());
        Tween.Timer(teller, 0.03f).Then(() => heard.Add("tween"));
        Games.Spawn("Eye").Add(new Camera());
        // At 0.01 seconds neither the clip's event nor the timer, both due at 0.03, can fire. The
        // next step brings the total to 0.035 and passes both.
        game.Loop.Step(0.01f);
        Assert.Equal("first frame, frame, late frame", string.Join(", ", heard));
        heard.Clear();

        game.Loop.Step(0.025f, new Drawing());
        Assert.Equal(
            "physics step, frame, routine, animation event, tween, late frame, drawing, end of frame, destroyed",
            string.Join(", ", heard)
        );
    }

    sealed class Teller : Component
    {
        protected override void OnPhysicsStep() => Tell("physics step");

        protected override void OnFirstFrame()
        {
            Tell("first frame");
            Run(Steps());
        }

        protected override void OnFrame() => Tell("frame");

        protected override void OnLateFrame() => Tell("late frame");

        protected override void OnDestroyed() => Tell("destroyed");

        /// <summary>
        /// Resumes in the second frame, then again after drawing, where it destroys its owner; that
        /// is why the destroyed hook comes last.
        /// </summary>
        IEnumerable<Wait> Steps()
        {
            yield return Wait.NextFrame;
            Tell("routine");
            yield return Wait.EndOfFrame;
            Tell("end of frame");
            Owner.Destroy();
        }

        void Tell(string what)
        {
            // The rig carries a Teller for the clip's event to call. Without this test its hooks
            // would be heard as well and double the list.
            if (Owner.Name == "Thing")
                heard.Add(what);
        }
    }

    sealed class Drawing : IDrawTarget
    {
        public void Draw(DrawList frame) => heard.Add("drawing");
    }
}

/*
 * Builds the keepers' animator graph, in which three looping clips are joined by transitions that
 * read two parameters. Graph starts in the sway and moves between it and the look about by
 * IdleAnimation, while Interacting leads from either of them to the wave. The idle changes and the
 * way out of the wave wait for the clip's end; only the way into the wave does not.
 */
namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The hall keepers' moves: a slow breathing sway, or with "IdleAnimation" at 1 a look about; and while
/// "Interacting" is set, a wave of the free hand at the hero standing by.
/// </summary>
static class KeeperClips
{
    public const string Interacting = "Interacting";
    public const string IdleAnimation = "IdleAnimation";

    public static AnimatorGraph Graph()
    {
        var sway = new AnimatorState("Idle", Sway());
        var look = new AnimatorState("Look about", LookAbout());
        var wave = new AnimatorState("Greet", Wave());
        var graph = new AnimatorGraph(sway);
        // Unless(Interacting) on both idle changes keeps them from competing with the greeting.
        // With IdleAnimation set 1 s into the sway, the look about begins only when the 2.8 s clip
        // ends.
        graph.Add([sway], look).If(IdleAnimation).Unless(Interacting).AtEnd().Blending(0.3f);
        graph.Add([look], sway).If(IdleAnimation, 0).Unless(Interacting).AtEnd().Blending(0.3f);
        // With no AtEnd, the greeting breaks into either idle clip at once.
        graph.Add([sway, look], wave).If(Interacting).Blending(0.15f);
        // If Interacting clears 0.5 s in, the wave still plays out its 2.4 s. It leads back to the
        // sway even with IdleAnimation at 1, and the look about follows after that.
        graph.Add([wave], sway).Unless(Interacting).AtEnd().Blending(0.25f);
        return graph;
    }

    static Clip Sway()
    {
        var rest = Pose.Rest.TurnBoth("Arm", 0, 0, 6);
        var inhale = rest.Squash("Body", 1.03f).Turn("Head", -4, 0, 3).TurnBoth("Arm", 0, 0, 10);
        return new Clip(rest).To(1.1f, inhale).To(2.2f, rest.Turn("Head", 2, 0, -2)).LoopAt(2.8f);
    }

    static Clip LookAbout()
    {
        var rest = Pose.Rest.TurnBoth("Arm", 0, 0, 6);
        // It opens on the same arm pose as Sway, so blending between the two does not shift the
        // arms.
        return new Clip(rest)
            .To(0.6f, rest.Turn("Head", 0, 35, 0).Turn("Body", 0, 8, 0))
            .To(1.4f, rest.Turn("Head", 0, 35, 4).Turn("Body", 0, 8, 0))
            .To(2.0f, rest.Turn("Head", 0, -35, 0).Turn("Body", 0, -8, 0))
            .To(2.8f, rest.Turn("Head", 0, -35, -4).Turn("Body", 0, -8, 0))
            .LoopAt(3.4f);
    }

    static Clip Wave()
    {
        var raised = Pose.Rest.Turn("ArmL", -20, 0, -150).Turn("Head", 6, 0, 8).Squash("Body", 1.04f);
        // The arm is up at 0.2, 0.64 and 1.08 s and dips between, which gives two waves. It is
        // down by 1.4 s, leaving a second's pause before the loop repeats the greeting.
        return new Clip(Pose.Rest)
            .To(0.2f, raised, Ease.OutQuad)
            .To(0.42f, raised.Turn("ArmL", -20, 0, -125))
            .To(0.64f, raised)
            .To(0.86f, raised.Turn("ArmL", -20, 0, -125))
            .To(1.08f, raised)
            .To(1.4f, Pose.Rest.Turn("Head", 4, 0, 0))
            .LoopAt(2.4f);
    }
}

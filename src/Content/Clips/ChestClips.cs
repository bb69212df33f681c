using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The reward chest's moves. It enters "Chest_Start", falling from the sky onto the floor; waits, its lid rattling;
/// bursts open on the trigger "Open"; and on "Unspawn" shuts, floats up and dwindles away. The clips call the chest's
/// <see cref="LootBoxHandler"/> as the fall begins, as it strikes the floor, as the loot should fly out and once it
/// has gone.
/// </summary>
static class ChestClips
{
    public const string Start = "Chest_Start";
    public const string Open = "Open";
    public const string Unspawn = "Unspawn";

    const float Drop = 6;

    /// <summary>From the start of the fall to the strike on the floor.</summary>
    public const float FallSeconds = 0.38f;

    /// <summary>From the trigger "Open" to the moment the loot should come out.</summary>
    public const float OpenSeconds = 0.32f;

    /// <summary>An animator to put on the chest's object, moving the bones of a model that ChestModel built.</summary>
    public static Animator Animator(SceneObject model) => new(Graph(), ChestModel.BonesOf(model));

    public static AnimatorGraph Graph()
    {
        var start = new AnimatorState(Start, Fall());
        var waiting = new AnimatorState("Idle", Rattle());
        var opening = new AnimatorState("Opening", Opening());
        var opened = new AnimatorState("Opened", Opened());
        var leaving = new AnimatorState("Unspawning", Leaving());
        var graph = new AnimatorGraph(start);
        graph.Add([start], waiting).AtEnd().Blending(0.1f);
        // The fall always ends on the floor, so a chest opened in the air waits for its landing.
        graph.Add([waiting], opening).On(Open).Blending(0.05f);
        graph.Add([opening], opened).AtEnd().Blending(0.1f);
        graph.Add([waiting, opened], leaving).On(Unspawn).Blending(0.08f);
        return graph;
    }

    static readonly Pose Shut = Pose.Rest;

    static Clip Fall() =>
        new Clip(Shut.Move("Body", 0, Drop, 0).Squash("Body", 1.15f).Turn("Body", 0, -25, 0))
            .Call<LootBoxHandler>(chest => chest.BoxStartedAnimation())
            .To(FallSeconds, Shut.Squash("Body", 1.2f), Ease.InQuad)
            .Call<LootBoxHandler>(chest => chest.OnBoxHitGround())
            .To(0.46f, Shut.Squash("Body", 0.72f).Turn("Lid", 24), Ease.OutQuad)
            .To(0.6f, Shut.Squash("Body", 1.1f).Move("Body", 0, 0.08f, 0).Turn("Lid", 4), Ease.OutQuad)
            .To(0.72f, Shut.Squash("Body", 0.95f).Turn("Lid", 10))
            .To(0.85f, Shut);

    /// <summary>The lid lifts a crack now and then, as though something inside wants out.</summary>
    static Clip Rattle() =>
        new Clip(Shut)
            .To(0.9f, Shut)
            .To(1.0f, Shut.Squash("Body", 0.94f))
            .To(1.12f, Shut.Squash("Body", 1.06f).Move("Body", 0, 0.05f, 0).Turn("Lid", 14), Ease.OutQuad)
            .To(1.22f, Shut.Turn("Lid", 3).Turn("Body", 0, 0, 2))
            .To(1.3f, Shut.Turn("Lid", 9).Turn("Body", 0, 0, -2))
            .LoopAt(1.6f);

    static readonly Pose Gaping = Shut.Turn("Lid", 112);

    static Clip Opening() =>
        new Clip(Shut)
            .To(0.16f, Shut.Squash("Body", 0.78f).Turn("Lid", 6), Ease.OutQuad)
            .To(OpenSeconds, Gaping.Turn("Lid", 14).Squash("Body", 1.16f).Move("Body", 0, 0.1f, 0), Ease.OutQuad)
            .Call<LootBoxHandler>(chest => chest.SpawnLoot())
            .To(0.46f, Gaping.Squash("Body", 0.92f).Turn("Lid", -8), Ease.OutQuad)
            .To(0.6f, Gaping);

    static Clip Opened() => new Clip(Gaping).To(0.8f, Gaping.Turn("Lid", -5)).LoopAt(1.6f);

    static Clip Leaving() =>
        new Clip(Gaping)
            .To(0.16f, Shut.Squash("Body", 0.85f), Ease.InQuad)
            .To(0.32f, Shut.Squash("Body", 1.12f).Move("Body", 0, 0.15f, 0), Ease.OutQuad)
            .To(
                0.8f,
                Shut.Move("Body", 0, 2.4f, 0).Scale("Body", 0.05f, 0.05f, 0.05f).Turn("Body", 0, 200, 0),
                Ease.InQuad
            )
            .Call<LootBoxHandler>(chest => chest.OnBoxFinishedLifted());
}

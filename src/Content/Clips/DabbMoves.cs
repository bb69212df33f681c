using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// How dabbs move, whatever their kind; their legs step by themselves as they cover ground. A size of 1 is an
/// ordinary dabb; moves are scaled with it.
/// </summary>
static class DabbMoves
{
    /// <summary>The tongue flicked out, on top of a pose.</summary>
    public static Pose Flicked(Pose pose, float reach = 1) =>
        pose.Turn("Jaw", 10)
            .Move("TongueA", 0, -0.01f, 0.1f * reach)
            .Scale("TongueB", 1, 1, 1 + 0.6f * reach)
            .Turn("TongueTip", -10);

    /// <summary>Bursts out of the sand with a twist and lands with a squash.</summary>
    public static Clip Spawn(Pose stance, float size = 1) =>
        new Clip(stance.Move("Body", 0, -0.55f * size, 0).Turn("Body", -40, -180, 0).Turn("Head", -30))
            .To(0.3f, stance.Move("Body", 0, 0.3f * size, 0).Turn("Body", -20, -40, 0).Turn("TailA", 30), Ease.OutQuad)
            .To(0.48f, stance.Move("Body", 0, 0.12f * size, 0).Turn("Body", 8, 0, 0), Ease.InQuad)
            .To(0.58f, stance.Move("Body", 0, -0.06f * size, 0).Squash("Body", 0.75f).Turn("Head", 10))
            .To(0.8f, stance, Ease.OutBack)
            .Call<Relay>(relay => relay.OnSpawnFinished());

    /// <summary>Breathes, looks about, and tastes the air now and then.</summary>
    public static Clip Idle(Pose stance) =>
        new Clip(stance)
            .To(0.5f, stance.Squash("Body", 1.04f).Turn("Head", -6, 14, 4).Turn("TailA", 0, 14, 0))
            .To(0.7f, Flicked(stance.Squash("Body", 1.03f).Turn("Head", -8, 12, 4).Turn("TailA", 0, 10, 0)))
            .To(0.85f, stance.Squash("Body", 1.02f).Turn("Head", -6, 10, 2))
            .To(1.4f, stance.Squash("Body", 0.97f).Turn("Head", 4, -16, -3).Turn("TailA", 0, -14, 0))
            .LoopAt(2);

    /// <summary>Knocked back, squashed and flinching, on top of whatever else it is doing.</summary>
    public static Clip Hit(float size = 1) =>
        new Clip(Pose.Rest)
            .To(
                0.06f,
                Pose.Rest.Move("Body", 0, 0.02f * size, -0.06f * size)
                    .Turn("Body", -10, 0, 6)
                    .Turn("Head", -20)
                    .Turn("Jaw", 25)
                    .Turn("TailA", -20),
                Ease.OutQuad
            )
            .To(0.16f, Pose.Rest.Turn("Body", 4).Turn("Head", 6).Turn("Jaw", 6))
            .To(0.32f, Pose.Rest);

    /// <summary>Hops up, flips onto its back with its legs kicking, and sinks into the sand.</summary>
    public static Clip Death(Pose stance, float size = 1) =>
        new Clip(stance)
            .To(
                0.12f,
                stance.Move("Body", 0, 0.05f * size, -0.05f * size).Turn("Body", -20).Turn("Head", -30).Turn("Jaw", 35),
                Ease.OutQuad
            )
            .To(
                0.32f,
                stance
                    .Move("Body", 0, 0.3f * size, -0.12f * size)
                    .Turn("Body", -10, 0, 110)
                    .Turn("Jaw", 40)
                    .Turn("TailA", 0, 30, 0),
                Ease.OutQuad
            )
            .To(0.5f, Splayed(stance).Move("Body", 0, -0.12f * size, -0.16f * size), Ease.InQuad)
            .Call<Relay>(relay => relay.OnDropOnGroundBeforeDeath())
            .To(0.62f, Splayed(stance).Move("Body", 0, -0.04f * size, -0.16f * size).TurnBoth("ForeLeg", 0, 0, 20))
            .To(0.8f, Splayed(stance).Move("Body", 0, -0.09f * size, -0.16f * size).TurnBoth("HindLeg", 0, 0, 15))
            .To(1.1f, Splayed(stance).Move("Body", 0, -0.1f * size, -0.16f * size))
            .To(1.5f, Splayed(stance).Move("Body", 0, -0.7f * size, -0.16f * size), Ease.InQuad)
            .Call<Relay>(relay => relay.OnDeath());

    /// <summary>Belly up with its legs in the air and its tongue lolling.</summary>
    static Pose Splayed(Pose stance) =>
        Flicked(
            stance
                .Turn("Body", 0, 0, 180)
                .Turn("Head", 15, 0, -10)
                .Turn("Jaw", 30)
                .TurnBoth("ForeLeg", 0, 0, -10)
                .TurnBoth("HindLeg", 0, 0, -10)
                .Turn("TailA", 20, 20, 0),
            1.4f
        );
}

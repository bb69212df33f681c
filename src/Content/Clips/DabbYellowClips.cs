/*
 * Builds the clip set for one enemy kind, borrowing spawn, idle, hit and death from DabbMoves and
 * adding its own charge and bite. Clips() hands them to EnemyClips, whose Graph() turns them into
 * states. The bite reports its start, strike and end through the relay, in that order.
 */
using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>The biting dabb's moves: a low charge, and a bite that rears back with its jaws wide before it snaps.</summary>
static class DabbYellowClips
{
    /// <summary>From the first rearing to the snap.</summary>
    public const float WindUp = 0.56f;

    /// <summary>
    /// With a single attack in the list, the graph enters it on "Attack" without looking at
    /// "AttackNumber".
    /// </summary>
    public static EnemyClips Clips() =>
        new(
            DabbMoves.Spawn(Pose.Rest),
            DabbMoves.Idle(Pose.Rest),
            Charge(),
            [Bite()],
            DabbMoves.Hit(),
            DabbMoves.Death(Pose.Rest)
        );

    /// <summary>Flat to the ground, head low and jaws parted, tail thrashing.</summary>
    static Clip Charge()
    {
        // Shared base for both keys, so only the tail and the body's roll differ between them.
        var low = Pose.Rest.Move("Body", 0, -0.05f, 0).Turn("Body", 6).Turn("Head", -8).Turn("Jaw", 16);
        // The two keys mirror each other half a lap apart, 0 and 0.16 of 0.32, so the tail swings
        // evenly. A new lap length needs the middle key moved too.
        return new Clip(low.Turn("TailA", -12, 18, 0).Turn("TailB", 0, 12, 0).Turn("Body", 0, 0, 4))
            .Call<Relay>(relay => relay.OnWalkingEffect())
            .Call<FootSetpsEvents>(feet => feet.FootStope())
            .To(0.16f, low.Turn("TailA", -12, -18, 0).Turn("TailB", 0, -12, 0).Turn("Body", 0, 0, -4))
            .LoopAt(0.32f);
    }

    /// <summary>
    /// Key times count from the clip's start and must rise, so WindUp has to stay between the
    /// neighbouring keys at 0.5 and 0.72.
    /// </summary>
    static Clip Bite()
    {
        // The body shifts back 0.14 here and forward 0.3 in the snap, a lunge of 0.44 made by the
        // pose alone.
        var reared = Pose
            .Rest.Move("Body", 0, 0.04f, -0.14f)
            .Turn("Body", -16)
            .Turn("Head", -26)
            .Turn("Jaw", 48)
            .Turn("TailA", -30)
            .Turn("TailB", -15)
            .TurnBoth("ForeLeg", 0, 0, 12);
        var snapped = Pose
            .Rest.Move("Body", 0, -0.02f, 0.3f)
            .Turn("Body", 12)
            .Turn("Head", 14)
            .Turn("Jaw", -2)
            .Turn("TailA", 12)
            .TurnBoth("ForeLeg", 0, 0, -8);
        // OnAttackFinished sits on the last key because the enemy waits for it; the graph goes
        // back to idle only when the clip ends.
        return new Clip(Pose.Rest)
            .Call<Relay>(relay => relay.OnAttackStarted())
            .To(0.36f, reared)
            .To(0.5f, reared.Turn("Jaw", 6).Turn("Head", -4).Move("Body", 0, 0.01f, -0.02f))
            .To(WindUp, snapped, Ease.InCubic)
            .Call<Relay>(relay => relay.OnAttack())
            .To(0.72f, snapped.Turn("Head", 6).Turn("Jaw", 6), Ease.OutQuad)
            .To(1.05f, Pose.Rest)
            .Call<Relay>(relay => relay.OnAttackFinished());
    }
}

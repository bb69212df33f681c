/*
 * Builds the red ghoul's set of clips from one shared crouch and one attack of its own. Clips
 * hands that crouch to the shared skeleton and ghoul moves, while Slam starts and ends in it so
 * that the attack joins the other moves. The relay calls placed along Slam tell the game when the
 * attack starts, strikes and finishes.
 */
using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The red ghoul's moves: a hunched lope, and a burst that it calls up by rearing with both fists high and
/// hammering the ground.
/// </summary>
static class GhoulRedClips
{
    /// <summary>From the first rearing to the blow on the ground.</summary>
    public const float WindUp = 0.66f;

    /// <summary>Crouched, its long arms hanging forward.</summary>
    static readonly Pose Stance = Pose
        .Rest.Turn("Spine", 12)
        .Turn("Head", -12)
        .TurnBoth("Arm", -12, 0, 8)
        .TurnBoth("Forearm", -14)
        .TurnBoth("Leg", -14)
        .TurnBoth("Shin", 22)
        .TurnBoth("Foot", -8)
        .Move("Hips", 0, -0.04f, 0);

    /// <summary>
    /// Hit takes no stance, and Death keeps its default size of 1, so its hips drop the full 0.36.
    /// </summary>
    public static EnemyClips Clips() =>
        new(
            SkeletonMoves.Spawn(Stance),
            SkeletonMoves.Idle(Stance, seconds: 1.4f),
            SkeletonMoves.Run(Stance, seconds: 0.56f, armSwing: 40, lean: 16),
            [Slam()],
            SkeletonMoves.Hit(),
            GhoulMoves.Death(Stance)
        );

    static Clip Slam()
    {
        // Built from Rest, so changing Stance does not alter this pose.
        var reared = Pose
            .Rest.Turn("Spine", -22)
            .Turn("Head", -20)
            .Turn("Jaw", 35)
            .Move("Hips", 0, 0.06f, -0.05f)
            .TurnBoth("Arm", -168, 0, -12)
            .TurnBoth("Forearm", -30)
            .TurnBoth("Leg", -6)
            .TurnBoth("Shin", 8);
        // The hips fall from 0.06 above rest to 0.14 below it, 0.2 in all, within the 0.08 seconds
        // before WindUp.
        var hammered = Pose
            .Rest.Turn("Spine", 42)
            .Turn("Head", -25)
            .Turn("Jaw", 20)
            .Move("Hips", 0, -0.14f, 0.08f)
            .TurnBoth("Arm", -62, 0, -6)
            .TurnBoth("Forearm", -8)
            .TurnBoth("Leg", -40)
            .TurnBoth("Shin", 55)
            .TurnBoth("Foot", -15);
        // Each relay call belongs to the key before it, so OnAttack comes at WindUp; keep that
        // between 0.58 and 0.78, or the keys fall out of order.
        return new Clip(Stance)
            .Call<Relay>(relay => relay.OnAttackStarted())
            .To(0.45f, reared)
            .To(0.58f, reared.TurnBoth("Arm", -6).Turn("Spine", -4), Ease.OutSine)
            .To(WindUp, hammered, Ease.InCubic)
            .Call<Relay>(relay => relay.OnAttack())
            .To(0.78f, hammered.Move("Hips", 0, 0.02f, 0).Turn("Spine", -4), Ease.OutQuad)
            .To(0.95f, hammered.Turn("Spine", -6))
            .To(1.3f, Stance)
            .Call<Relay>(relay => relay.OnAttackFinished());
    }
}

/*
 * Builds the sword skeleton's clip set from one stance and one size. Clips hands both to
 * SkeletonMoves for spawning, idling and running, gives the hit move the size alone, and adds
 * Slash as the single attack. Slash starts and ends in the stance and calls the relay in the order
 * started, struck, finished.
 */
using Kelvaroshin.Content.Models;
using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>The sword skeleton's moves: it raises the scimitar high over its head, holds it, and hacks down.</summary>
static class SkeletonSwordBlueClips
{
    /// <summary>The scimitar up and forward, the buckler before it.</summary>
    static readonly Pose Stance = Pose
        .Rest.Turn("ArmR", -18, 0, 10)
        .Turn("ForearmR", -62)
        .Turn("HandR", 4)
        .Turn("ArmL", -22, 0, -10)
        .Turn("ForearmL", -58, 0, 0);

    /// <summary>How long the blade is held up before it falls: the warning the hero gets.</summary>
    public const float WindUp = 0.55f;

    /// <summary>
    /// Multiplies the hip offsets and is passed to the shared moves; turns are angles, so they need
    /// no scaling.
    /// </summary>
    const float Size = SkeletonFrame.OrdinarySize;

    public static EnemyClips Clips() =>
        new(
            SkeletonMoves.Spawn(Stance, Size),
            SkeletonMoves.Idle(Stance, Size),
            SkeletonMoves.Run(Stance, Size, armSwing: 25, lean: 14),
            [Slash()],
            SkeletonMoves.Hit(Size)
        );

    static Clip Slash()
    {
        var raised = Pose
            .Rest.Turn("Spine", -14, 24, 0)
            .Turn("Head", -12)
            .Turn("Jaw", 22)
            .Move("Hips", 0, 0.03f * Size, -0.06f * Size)
            .Turn("LegR", -12)
            .Turn("LegL", 14)
            .Turn("ArmR", -140, 0, 40)
            .Turn("ForearmR", -30)
            .Turn("HandR", 45)
            .Turn("ArmL", -50, 0, -22)
            .Turn("ForearmL", -40);
        var hacked = Pose
            .Rest.Turn("Spine", 24, -22, 0)
            .Turn("Head", 10)
            .Turn("Jaw", 8)
            .Move("Hips", 0, -0.05f * Size, 0.18f * Size)
            .Turn("LegR", -48)
            .Turn("ShinR", 32)
            .Turn("LegL", 34)
            .Turn("ShinL", 22)
            .Turn("ArmR", -75, 0, 6)
            .Turn("ForearmR", -5)
            .Turn("HandR", 100)
            .Turn("ArmL", -10, 0, -30)
            .Turn("ForearmL", -50);
        // Times count from the start of the clip, in rising order. The blade is up at 0.42, creeps
        // a little further until WindUp at 0.55, then falls within 0.08 to the hacked pose at
        // 0.63. OnAttack follows that key so that the blow lands with the blade; placed earlier,
        // it would strike during the warning.
        return new Clip(Stance)
            .Call<Relay>(relay => relay.OnAttackStarted())
            .To(0.42f, raised)
            .To(
                WindUp,
                raised.Turn("ArmR", -8).Turn("Spine", -3).Move("Hips", 0, 0.01f * Size, -0.01f * Size),
                Ease.OutSine
            )
            .To(0.63f, hacked, Ease.InCubic)
            .Call<Relay>(relay => relay.OnAttack())
            .To(0.82f, hacked.Turn("Spine", 3).Turn("HandR", 6), Ease.OutQuad)
            .To(1.2f, Stance)
            .Call<Relay>(relay => relay.OnAttackFinished());
    }
}

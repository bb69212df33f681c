using Kelvaroshin.Content.Models;
using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The palis's moves: it creeps doubled over on hands and feet with its tongue out, and calls up bursts round the hero
/// by rearing onto its knees with its arms spread and its hood blazing, then slapping both hands on the ground.
/// </summary>
static class PalisClips
{
    /// <summary>From the first rearing to the slap on the ground.</summary>
    public const float WindUp = 0.75f;

    const float Size = PalisModel.Size;

    /// <summary>Bent double, hands reaching for the ground ahead, head craned up to watch.</summary>
    static readonly Pose Stance = Pose
        .Rest.Move("Hips", 0, -0.12f * Size, 0)
        .Turn("Hips", 10)
        .Turn("Spine", 55)
        .Turn("Head", -55)
        .Turn("Jaw", 10)
        .TurnBoth("Arm", -95, 0, 12)
        .TurnBoth("Forearm", 25)
        .TurnBoth("Hand", 30)
        .TurnBoth("Leg", -50, 0, 6)
        .TurnBoth("Shin", 85)
        .TurnBoth("Foot", -35)
        .Move("TongueA", 0, -0.01f * Size, 0.04f * Size);

    public static EnemyClips Clips() =>
        new(
            SkeletonMoves.Spawn(Stance, Size),
            Idle(),
            SkeletonMoves.Run(Stance, Size, seconds: 1.1f, armSwing: 30, lean: 4),
            [Curse()],
            SkeletonMoves.Hit(Size),
            GhoulMoves.Death(Stance, Size)
        );

    /// <summary>Sways low, licking the air, its fingers drumming.</summary>
    static Clip Idle() =>
        new Clip(Stance)
            .To(0.5f, Stance.Turn("Spine", 4, 8, 0).Turn("Head", -4, -12, 6).Move("TongueA", 0, -0.01f, 0.06f))
            .To(0.8f, Stance.Turn("HandR", -25).Turn("Jaw", 14))
            .To(1.0f, Stance.Turn("HandR", 5).Turn("HandL", -25))
            .To(1.5f, Stance.Turn("Spine", -3, -8, 0).Turn("Head", 3, 12, -6).Move("TongueA", 0, -0.01f, 0.1f))
            .LoopAt(2);

    static Clip Curse()
    {
        var reared = Pose
            .Rest.Move("Hips", 0, -0.14f * Size, -0.04f * Size)
            .Turn("Spine", -18)
            .Turn("Head", -14)
            .Turn("Jaw", 40)
            .TurnBoth("Arm", -130, 0, 70)
            .TurnBoth("Forearm", -30)
            .TurnBoth("Hand", -30)
            .TurnBoth("Leg", -80)
            .TurnBoth("Shin", 120)
            .TurnBoth("Foot", -40)
            .Scale("HoodA", 1.25f, 1.25f, 1.25f)
            .Move("TongueA", 0, -0.02f, 0.12f);
        var slapped = Stance
            .Move("Hips", 0, -0.06f * Size, 0.06f * Size)
            .Turn("Spine", 18)
            .Turn("Head", 5)
            .Turn("Jaw", 30)
            .TurnBoth("Arm", -10, 0, 20)
            .TurnBoth("Hand", -20);
        return new Clip(Stance)
            .Call<Relay>(relay => relay.OnAttackStarted())
            .To(0.5f, reared, Ease.OutQuad)
            .To(0.66f, reared.TurnBoth("Arm", -8).Turn("Spine", -4), Ease.OutSine)
            .To(WindUp, slapped, Ease.InCubic)
            .Call<Relay>(relay => relay.OnAttack())
            .To(0.9f, slapped.Move("Hips", 0, 0.02f * Size, 0), Ease.OutQuad)
            .To(1.1f, slapped.Turn("Spine", -4))
            .To(1.45f, Stance)
            .Call<Relay>(relay => relay.OnAttackFinished());
    }
}

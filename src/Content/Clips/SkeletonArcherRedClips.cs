using Kelvaroshin.Content.Models;
using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>The archer's moves: it raises the bow, draws an arrow to its cheek, holds, and looses.</summary>
static class SkeletonArcherRedClips
{
    const float Size = SkeletonFrame.OrdinarySize;

    /// <summary>The bow upright before it; the arrow it draws is hidden until then.</summary>
    public static readonly Pose Stance = Pose
        .Rest.Turn("ArmL", -14, 0, -12)
        .Turn("ForearmL", -78)
        .Turn("ArmR", 4, 0, 10)
        .Turn("ForearmR", -20)
        .Scale("Arrow", 0, 0, 0);

    /// <summary>From the first move of the bow to the loosing of the arrow.</summary>
    public const float WindUp = 0.76f;

    public static EnemyClips Clips() =>
        new(
            SkeletonMoves.Spawn(Stance, Size),
            SkeletonMoves.Idle(Stance, Size),
            SkeletonMoves.Run(Stance, Size, seconds: 0.7f, armSwing: 20, lean: 8),
            [Shot()],
            SkeletonMoves.Hit(Size)
        );

    /// <summary>Raises the bow, draws to the cheek, holds, and looses.</summary>
    /// <param name="pace">How much longer each part takes than an ordinary archer's.</param>
    public static Clip Shot(float size = Size, float pace = 1)
    {
        var raised = Pose
            .Rest.Turn("Hips", 0, 30, 0)
            .Turn("Spine", 0, 14, 0)
            .Turn("Head", 0, -40, 0)
            .Turn("ArmL", -84, -44, 0)
            .Turn("ForearmL", -6)
            .Turn("HandL", 0, 0, -55)
            .Turn("ArmR", -80, -44, 0)
            .Turn("ForearmR", -70)
            .Turn("Arrow", 150)
            .Turn("LegL", -14)
            .Turn("LegR", 10);
        var drawn = Pose
            .Rest.Turn("Hips", 0, 38, 0)
            .Turn("Spine", -7, 18, 0)
            .Turn("Head", -4, -52, 0)
            .Turn("Jaw", 12)
            .Turn("ArmL", -88, -56, 0)
            .Turn("ForearmL", -2)
            .Turn("HandL", 0, 0, -55)
            .Turn("ArmR", -86, -60, 0)
            .Turn("ForearmR", -150)
            .Turn("Arrow", 236)
            .Move("Hips", 0, 0, -0.03f * size)
            .Turn("LegL", -16)
            .Turn("LegR", 14);
        var loosed = Pose
            .Rest.Turn("Hips", 0, 38, 0)
            .Turn("Spine", 4, 14, 0)
            .Turn("Head", 2, -50, 0)
            .Turn("ArmL", -90, -54, 0)
            .Turn("HandL", -18, 0, -55)
            .Turn("ArmR", -70, -30, 45)
            .Turn("ForearmR", -35)
            .Scale("Arrow", 0, 0, 0)
            .Turn("LegL", -16)
            .Turn("LegR", 14);
        return new Clip(Stance)
            .Call<Relay>(relay => relay.OnAttackStarted())
            .To(0.28f * pace, raised)
            .To(0.6f * pace, drawn, Ease.OutQuad)
            .To(0.74f * pace, drawn.Turn("ArmR", -2).Turn("Spine", -2))
            .To(WindUp * pace, loosed, Ease.OutCubic)
            .Call<Relay>(relay => relay.OnAttack())
            .To(0.95f * pace, loosed.Turn("ArmR", 6).Turn("HandL", 10), Ease.OutQuad)
            .To(1.3f * pace, Stance)
            .Call<Relay>(relay => relay.OnAttackFinished());
    }
}

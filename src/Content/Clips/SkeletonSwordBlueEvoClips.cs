using Kelvaroshin.Content.Models;
using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The champion's moves: it carries the falchion high, charges head down, and for its blow heaves the blade back over
/// its shoulder, holds it there quivering, and brings it down in a cleave that drives it to one knee.
/// </summary>
static class SkeletonSwordBlueEvoClips
{
    /// <summary>The falchion raised before it, the spiked buckler forward.</summary>
    static readonly Pose Stance = Pose
        .Rest.Turn("Spine", 6)
        .Turn("ArmR", -30, 0, 14)
        .Turn("ForearmR", -60)
        .Turn("HandR", -10)
        .Turn("ArmL", -30, 0, -12)
        .Turn("ForearmL", -55)
        .TurnBoth("Leg", -6, 0, 5)
        .TurnBoth("Shin", 10)
        .Move("Hips", 0, -0.02f * Size, 0);

    /// <summary>How long the blade is held back before it falls: the warning the hero gets.</summary>
    public const float WindUp = 0.62f;

    const float Size = SkeletonSwordBlueEvoModel.Size;

    public static EnemyClips Clips() =>
        new(
            SkeletonMoves.Spawn(Stance, Size),
            SkeletonMoves.Idle(Stance, Size, seconds: 1.4f),
            SkeletonMoves.Run(Stance.Turn("Spine", 10).Turn("Head", -8), Size, seconds: 0.5f, armSwing: 18, lean: 20),
            [Cleave()],
            SkeletonMoves.Hit(Size)
        );

    static Clip Cleave()
    {
        var heaved = Pose
            .Rest.Turn("Spine", -20, 30, 0)
            .Turn("Head", -10, -14, 0)
            .Turn("Jaw", 28)
            .Move("Hips", 0, 0.02f * Size, -0.08f * Size)
            .Turn("LegR", 14)
            .Turn("LegL", -20)
            .Turn("ShinL", 16)
            .Turn("ArmR", -165, 0, 30)
            .Turn("ForearmR", -40)
            .Turn("HandR", 60)
            .Turn("ArmL", -70, 0, -30)
            .Turn("ForearmL", -40);
        var cleft = Pose
            .Rest.Turn("Spine", 34, -24, 0)
            .Turn("Head", 14)
            .Turn("Jaw", 6)
            .Move("Hips", 0, -0.12f * Size, 0.22f * Size)
            .Turn("LegR", -62)
            .Turn("ShinR", 55)
            .Turn("FootR", 8)
            .Turn("LegL", 40)
            .Turn("ShinL", 48)
            .Turn("ArmR", -70, 0, 4)
            .Turn("ForearmR", 0)
            .Turn("HandR", 110)
            .Turn("ArmL", -5, 0, -40)
            .Turn("ForearmL", -45);
        return new Clip(Stance)
            .Call<Relay>(relay => relay.OnAttackStarted())
            .To(0.4f, heaved, Ease.OutQuad)
            .To(0.52f, heaved.Turn("ArmR", -4).Turn("Spine", -3).Turn("HandR", 6))
            .To(WindUp - 0.04f, heaved.Turn("ArmR", 3).Turn("Spine", -4), Ease.OutSine)
            .To(WindUp + 0.05f, cleft, Ease.InCubic)
            .Call<Relay>(relay => relay.OnAttack())
            .To(0.9f, cleft.Turn("Spine", 4).Turn("HandR", 6).Move("Hips", 0, -0.01f * Size, 0), Ease.OutQuad)
            .To(1.35f, Stance)
            .Call<Relay>(relay => relay.OnAttackFinished());
    }
}

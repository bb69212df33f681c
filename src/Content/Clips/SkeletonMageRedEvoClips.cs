using Kelvaroshin.Content.Models;
using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The master mage's moves: it raises the staff and its open hand to the sky while both orbs swell, then flings them
/// down and wide, the orbs it lobs falling all round the hero.
/// </summary>
static class SkeletonMageRedEvoClips
{
    const float Size = SkeletonMageRedEvoModel.Size;

    /// <summary>The staff upright at its side, the floating orb held up in the other hand.</summary>
    static readonly Pose Stance = Pose
        .Rest.Turn("ArmR", -10, 0, 12)
        .Turn("ForearmR", -76)
        .Turn("ArmL", -30, 0, -18)
        .Turn("ForearmL", -70)
        .Turn("HandL", -20);

    /// <summary>From the first lift of the staff to the orbs' release.</summary>
    public const float WindUp = 0.8f;

    public static EnemyClips Clips() =>
        new(
            SkeletonMoves.Spawn(Stance, Size),
            SkeletonMoves.Idle(Stance.Move("FloatOrb", 0, 0.02f, 0), Size, seconds: 2),
            SkeletonMoves.Run(Stance, Size, seconds: 0.76f, armSwing: 12, lean: 6),
            [Summon()],
            SkeletonMoves.Hit(Size)
        );

    static Clip Summon()
    {
        var raised = Pose
            .Rest.Turn("Spine", -10)
            .Turn("Head", -8)
            .Turn("Jaw", 24)
            .Move("Hips", 0, 0.03f * Size, -0.03f * Size)
            .Turn("ArmR", -160, 0, 24)
            .Turn("ForearmR", -6)
            .Turn("HandR", 70)
            .Turn("ArmL", -160, 0, -24)
            .Turn("ForearmL", -10)
            .Scale("Orb", 1.6f, 1.6f, 1.6f)
            .Scale("FloatOrb", 1.8f, 1.8f, 1.8f)
            .Move("FloatOrb", 0, -0.1f, 0);
        var flung = Pose
            .Rest.Turn("Spine", 20)
            .Turn("Head", 8)
            .Move("Hips", 0, -0.04f * Size, 0.06f * Size)
            .Turn("ArmR", -70, 0, 40)
            .Turn("ForearmR", -10)
            .Turn("ArmL", -60, 0, -55)
            .Turn("ForearmL", -5)
            .Turn("LegR", -18)
            .Turn("LegL", 16)
            .Scale("Orb", 0.6f, 0.6f, 0.6f)
            .Scale("FloatOrb", 0.5f, 0.5f, 0.5f);
        return new Clip(Stance)
            .Call<Relay>(relay => relay.OnAttackStarted())
            .To(0.38f, raised, Ease.OutQuad)
            .To(
                0.74f,
                raised.Scale("Orb", 1.2f, 1.2f, 1.2f).Turn("Spine", -4).Turn("Jaw", -10).Move("Hips", 0, 0.02f, 0)
            )
            .To(WindUp, flung, Ease.OutCubic)
            .Call<Relay>(relay => relay.OnAttack())
            .To(1.0f, flung.Scale("Orb", 1.7f, 1.7f, 1.7f).Scale("FloatOrb", 1.9f, 1.9f, 1.9f), Ease.OutQuad)
            .To(1.4f, Stance)
            .Call<Relay>(relay => relay.OnAttackFinished());
    }
}

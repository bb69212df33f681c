using Kelvaroshin.Content.Models;
using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The giant mage's moves: a slow, gliding stride, an entrance that rises out of the ground with the staff held high,
/// and a long incantation before each rain, the orb swelling over its head until the staff is brought down.
/// </summary>
static class GiantMageSkeletonRedBoosClips
{
    const float Size = GiantMageSkeletonRedBoosModel.Size;

    /// <summary>From the first lift of the staff to the first volley.</summary>
    public const float WindUp = 0.95f;

    static readonly Pose Stance = Pose
        .Rest.Turn("Spine", 4)
        .Turn("Head", -4)
        .Turn("ArmR", -8, 0, 26)
        .Turn("ForearmR", -70)
        .Turn("HandR", 0, 16, 0)
        .Turn("ArmL", -24, 0, -22)
        .Turn("ForearmL", -50)
        .Turn("HandL", -20)
        .TurnBoth("Leg", 0, 0, 3);

    public static EnemyClips Clips() =>
        new(
            Rise(),
            SkeletonMoves.Idle(Stance, Size, seconds: 2.4f),
            SkeletonMoves.Run(Stance.Turn("Spine", 4), Size, seconds: 1.0f, armSwing: 10, lean: 6),
            [Incantation()],
            SkeletonMoves.Hit(Size)
        );

    static Pose Swollen(Pose pose, float amount) => pose.Scale("Orb", amount, amount, amount);

    /// <summary>Climbs out of the ground, then lifts the staff high and throws back its skull.</summary>
    static Clip Rise()
    {
        var exalted = Swollen(
            Stance
                .Turn("ArmR", -120, 0, 10)
                .Turn("ForearmR", -10)
                .Turn("HandR", 60)
                .Turn("ArmL", -60, 0, -60)
                .Turn("Spine", -12)
                .Turn("Head", -26)
                .Turn("Jaw", 38),
            1.35f
        );
        return SkeletonMoves
            .ClimbOut(Stance, Size)
            .To(1.35f, exalted, Ease.OutBack)
            .To(1.65f, exalted.Turn("Jaw", -12).Turn("Head", 6))
            .To(1.95f, Stance)
            .Call<Relay>(relay => relay.OnSpawnFinished());
    }

    static Clip Incantation()
    {
        var lifted = Swollen(
            Pose.Rest.Turn("Spine", -12)
                .Turn("Head", -24)
                .Turn("Jaw", 30)
                .Move("Hips", 0, 0.02f * Size, -0.02f * Size)
                .Turn("ArmR", -165, 0, 8)
                .Turn("ForearmR", -8)
                .Turn("HandR", 80)
                .Turn("ArmL", -100, 0, -55)
                .Turn("ForearmL", -25)
                .Turn("HandL", -30),
            1.4f
        );
        var struck = Swollen(
            Pose.Rest.Turn("Spine", 22)
                .Turn("Head", 10)
                .Move("Hips", 0, -0.05f * Size, 0.06f * Size)
                .Turn("ArmR", -60, 0, 10)
                .Turn("ForearmR", -20)
                .Turn("HandR", 5)
                .Turn("ArmL", -40, 0, -50)
                .Turn("ForearmL", -20)
                .Turn("LegR", -20)
                .Turn("LegL", 16),
            0.7f
        );
        return new Clip(Stance)
            .Call<Relay>(relay => relay.OnAttackStarted())
            .To(0.42f, lifted, Ease.OutQuad)
            .To(0.62f, Swollen(lifted.Turn("Spine", -3).Turn("ArmR", -3).Turn("Jaw", -14), 1.3f))
            .To(0.84f, Swollen(lifted.Turn("Spine", -5).Turn("ArmR", 2).Turn("Jaw", 6), 1.55f))
            .To(WindUp, struck, Ease.InCubic)
            .Call<Relay>(relay => relay.OnAttack())
            .To(1.2f, Swollen(struck.Turn("Spine", 4), 1.15f), Ease.OutQuad)
            .To(1.7f, Stance)
            .Call<Relay>(relay => relay.OnAttackFinished());
    }
}

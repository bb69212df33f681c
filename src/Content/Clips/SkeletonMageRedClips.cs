/*
 * Gives the mage its clips: the spawn, idle, run and hit come from SkeletonMoves, shaped by this
 * mage's Stance and size, and only the Cast is keyed here. Stance is also where the cast begins
 * and ends, so it joins the shared moves without a jump. WindUp serves as the key time of the
 * thrust, which ties the published timing to the moment OnAttack fires.
 */
using Kelvaroshin.Content.Models;
using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>The mage's moves: it lifts the staff high while the orb swells, then thrusts it at the hero.</summary>
static class SkeletonMageRedClips
{
    const float Size = SkeletonFrame.OrdinarySize;

    /// <summary>The staff upright at its side, the other hand half raised.</summary>
    static readonly Pose Stance = Pose
        .Rest.Turn("ArmR", -10, 0, 12)
        .Turn("ForearmR", -76)
        .Turn("ArmL", -20, 0, -16)
        .Turn("ForearmL", -55)
        .Turn("HandL", -15);

    /// <summary>From the first lift of the staff to the orb's release.</summary>
    public const float WindUp = 0.72f;

    /// <summary>
    /// An arm swing of 14 in place of the default 35 keeps the staff steady, since Run adds its
    /// swing to the stance. At 0.72 s a stride, a footstep sounds every 0.36 s.
    /// </summary>
    public static EnemyClips Clips() =>
        new(
            SkeletonMoves.Spawn(Stance, Size),
            SkeletonMoves.Idle(Stance, Size, seconds: 2),
            SkeletonMoves.Run(Stance, Size, seconds: 0.72f, armSwing: 14, lean: 6),
            [Cast()],
            SkeletonMoves.Hit(Size)
        );

    static Clip Cast()
    {
        // Built from Pose.Rest, so the stance's bent arms do not carry into these angles.
        var lifted = Pose
            .Rest.Turn("Spine", -10, -8, 0)
            .Turn("Head", -16)
            .Turn("Jaw", 18)
            .Move("Hips", 0, 0.02f * Size, -0.03f * Size)
            .Turn("ArmR", -125, 0, 14)
            .Turn("ForearmR", -8)
            .Turn("HandR", 45)
            .Turn("ArmL", -135, 0, -28)
            .Turn("ForearmL", -20)
            .Turn("HandL", -30)
            .Scale("Orb", 1.5f, 1.5f, 1.5f);
        // The hips go from 0.03 behind to 0.08 ahead, scaled by Size, which puts the body's weight
        // behind the staff.
        var thrust = Pose
            .Rest.Turn("Spine", 16, 6, 0)
            .Turn("Head", 6)
            .Move("Hips", 0, -0.03f * Size, 0.08f * Size)
            .Turn("ArmR", -78, 0, 6)
            .Turn("ForearmR", -6)
            .Turn("HandR", -6)
            .Turn("ArmL", -40, 0, -40)
            .Turn("ForearmL", -30)
            .Turn("LegR", -20)
            .Turn("LegL", 18)
            .Scale("Orb", 0.55f, 0.55f, 0.55f);
        // The lift is held from 0.34 to 0.66 s, and the thrust takes only the 0.06 s up to WindUp.
        // The orb is at its smallest as OnAttack fires, then grows again by 0.95 s. WindUp must
        // stay between 0.66 and 0.95 to keep the keys in order.
        return new Clip(Stance)
            .Call<Relay>(relay => relay.OnAttackStarted())
            .To(0.34f, lifted)
            .To(0.66f, lifted.Scale("Orb", 1.35f, 1.35f, 1.35f).Turn("HandR", 0, 40, 0).Turn("Spine", -4))
            .To(WindUp, thrust, Ease.OutCubic)
            .Call<Relay>(relay => relay.OnAttack())
            .To(0.95f, thrust.Scale("Orb", 1.7f, 1.7f, 1.7f), Ease.OutQuad)
            .To(1.3f, Stance)
            .Call<Relay>(relay => relay.OnAttackFinished());
    }
}

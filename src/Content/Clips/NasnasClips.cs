using Kelvaroshin.Content.Models;
using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The nasnas's moves. It gets about in hops on its one leg, which its jump gives it; between hops it crouches on it,
/// bobbing. Its slam is announced by its one fist raised high behind its head as it rises on its toes.
/// </summary>
static class NasnasClips
{
    const float Size = NasnasModel.Size;

    /// <summary>From the first raising of the fist to the blow on the ground.</summary>
    public const float WindUp = 0.7f;

    /// <summary>Balanced on its leg, leaning over it, the arm hanging forward.</summary>
    static readonly Pose Stance = Pose
        .Rest.Turn("Spine", 8, 0, 4)
        .Turn("Head", -8)
        .Turn("ArmR", -10, 0, 6)
        .Turn("ForearmR", -15)
        .Turn("LegR", -6)
        .Turn("ShinR", 10)
        .Turn("FootR", -4);

    public static EnemyClips Clips() => new(Spawn(), Idle(), Ready(), [Slam()], SkeletonMoves.Hit(Size), Death());

    /// <summary>Springs up out of the sand, spinning, and lands on its one foot.</summary>
    static Clip Spawn() =>
        new Clip(Stance.Move("Hips", 0, -0.9f * Size, 0).Turn("Spine", 20, -180, 0).Turn("ArmR", -160))
            .To(
                0.35f,
                Stance.Move("Hips", 0, 0.3f * Size, 0).Turn("Spine", -10, -40, 0).Turn("ArmR", -120),
                Ease.OutQuad
            )
            .To(0.55f, Stance.Move("Hips", 0, 0.05f * Size, 0), Ease.InQuad)
            .To(0.65f, Crouched.Move("Hips", 0, -0.04f * Size, 0))
            .To(0.85f, Stance, Ease.OutBack)
            .Call<Relay>(relay => relay.OnSpawnFinished());

    /// <summary>Wobbles on its one leg and catches itself with its arm.</summary>
    static Clip Idle() =>
        new Clip(Stance)
            .To(0.4f, Stance.Turn("Spine", 4, 6, 10).Turn("ArmR", -20, 0, 18).Turn("Head", -4, 10, 0))
            .To(0.7f, Stance.Turn("Spine", 2, 0, 2).Turn("Jaw", 16))
            .To(1.1f, Stance.Turn("Spine", 6, -6, -4).Turn("ArmR", 6, 0, 2).Turn("Head", -10, -8, 0))
            .To(1.4f, Stance.Turn("Jaw", 4))
            .LoopAt(1.6f);

    /// <summary>Knee bent, ready to spring, bobbing on it.</summary>
    static Pose Crouched =>
        Stance
            .Move("Hips", 0, -0.12f * Size, 0.02f * Size)
            .Turn("Spine", 14)
            .Turn("LegR", -40)
            .Turn("ShinR", 70)
            .Turn("FootR", -30)
            .Turn("ArmR", 20, 0, 14);

    static Clip Ready() =>
        new Clip(Crouched)
            .To(0.3f, Crouched.Move("Hips", 0, 0.05f * Size, 0).Turn("LegR", 12).Turn("ShinR", -20).Turn("ArmR", -10))
            .LoopAt(0.6f, Ease.InOutSine);

    static Clip Slam()
    {
        var raised = Pose
            .Rest.Move("Hips", 0, 0.06f * Size, -0.04f * Size)
            .Turn("Spine", -20, 0, -8)
            .Turn("Head", -18)
            .Turn("Jaw", 30)
            .Turn("ArmR", -175, 0, -10)
            .Turn("ForearmR", -40)
            .Turn("LegR", 4)
            .Turn("FootR", 20);
        var slammed = Pose
            .Rest.Move("Hips", 0, -0.18f * Size, 0.1f * Size)
            .Turn("Spine", 45, 0, 6)
            .Turn("Head", -30)
            .Turn("Jaw", 20)
            .Turn("ArmR", -70, 0, -4)
            .Turn("ForearmR", -5)
            .Turn("LegR", -45)
            .Turn("ShinR", 70)
            .Turn("FootR", -25);
        return new Clip(Stance)
            .Call<Relay>(relay => relay.OnAttackStarted())
            .To(0.45f, raised, Ease.OutQuad)
            .To(0.6f, raised.Turn("ArmR", -6).Move("Hips", 0, 0.03f * Size, 0), Ease.OutSine)
            .To(WindUp, slammed, Ease.InCubic)
            .Call<Relay>(relay => relay.OnAttack())
            .To(0.82f, slammed.Move("Hips", 0, 0.03f * Size, 0).Turn("Spine", -4), Ease.OutQuad)
            .To(1.0f, slammed.Turn("Spine", -8))
            .To(1.3f, Stance)
            .Call<Relay>(relay => relay.OnAttackFinished());
    }

    /// <summary>Hops back, loses its footing, topples onto its open side and sinks away.</summary>
    static Clip Death()
    {
        var down = Pose
            .Rest.Move("Hips", 0, -0.42f * Size, 0)
            .Turn("Hips", 0, 0, 88)
            .Turn("Head", 10, 0, 10)
            .Turn("Jaw", 35)
            .Turn("ArmR", -90, 0, 30)
            .Turn("LegR", -20);
        return new Clip(Stance)
            .To(
                0.15f,
                Stance
                    .Move("Hips", 0, 0.1f * Size, -0.1f * Size)
                    .Turn("Spine", -25)
                    .Turn("Jaw", 40)
                    .Turn("ArmR", -60, 0, 40),
                Ease.OutQuad
            )
            .To(
                0.35f,
                Stance.Move("Hips", 0, -0.1f * Size, -0.15f * Size).Turn("Hips", 0, 0, 40).Turn("ArmR", -120, 0, 60)
            )
            .To(0.55f, down, Ease.InQuad)
            .Call<Relay>(relay => relay.OnDropOnGroundBeforeDeath())
            .To(0.68f, down.Move("Hips", 0, 0.04f * Size, 0).Turn("ArmR", 10))
            .To(0.85f, down.Turn("LegR", 15).Turn("HandR", 20))
            .To(1.1f, down)
            .To(1.5f, down.Move("Hips", 0, -0.5f * Size, 0), Ease.InQuad)
            .Call<Relay>(relay => relay.OnDeath());
    }
}

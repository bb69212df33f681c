using Kelvaroshin.Content.Models;
using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The giant ghoul's moves: a head-down charge, and three attacks that the driver's "AttackNumber" picks, in the
/// order of its weapons: 0 tears up a rock and hurls it, 1 hammers the ground for fire, 2 roars and sweeps a fan.
/// Each makes its heart swell before it strikes.
/// </summary>
static class GaintGhoulBossClips
{
    const float Size = GaintGhoulBossModel.Size;

    /// <summary>From the start of each attack to its blow; all three are the same.</summary>
    public const float WindUp = 0.8f;

    static readonly Pose Stance = Pose
        .Rest.Turn("Spine", 14)
        .Turn("Head", -14)
        .TurnBoth("Arm", -10, 0, 14)
        .TurnBoth("Forearm", -18)
        .TurnBoth("Leg", -14, 0, 6)
        .TurnBoth("Shin", 22)
        .TurnBoth("Foot", -8)
        .Move("Hips", 0, -0.04f * Size, 0);

    public static EnemyClips Clips() =>
        new(
            Rise(),
            SkeletonMoves.Idle(Stance.Scale("Core", 1.05f, 1.05f, 1.05f), Size, seconds: 1.8f),
            Charge(),
            [Hurl(), Hammer(), Sweep()],
            SkeletonMoves.Hit(Size),
            GhoulMoves.Death(Stance, Size)
        );

    static Pose Swollen(Pose pose, float amount = 1.25f) => pose.Scale("Core", amount, amount, amount);

    static Clip Rise()
    {
        var roar = Stance
            .TurnBoth("Arm", -60, 0, 70)
            .TurnBoth("Forearm", -40)
            .Turn("Spine", -20)
            .Turn("Head", -30)
            .Turn("Jaw", 45);
        return new Clip(Stance.Move("Hips", 0, -1.2f * Size, 0.1f * Size).Turn("Spine", 40).TurnBoth("Arm", -160))
            .To(
                0.55f,
                Stance.Move("Hips", 0, -0.4f * Size, 0).Turn("Spine", 30).TurnBoth("Arm", -120, 0, 20),
                Ease.OutQuad
            )
            .To(0.9f, Stance.Move("Hips", 0, 0.04f * Size, 0), Ease.OutQuad)
            .To(1.3f, Swollen(roar, 1.35f), Ease.OutBack)
            .To(1.6f, Swollen(roar.Turn("Jaw", -8).Turn("Head", 5), 1.2f))
            .To(2f, Stance)
            .Call<Relay>(relay => relay.OnSpawnFinished());
    }

    /// <summary>Head down, horns first, arms flung back.</summary>
    static Clip Charge()
    {
        var stride = Pose
            .Rest.Move("Hips", 0, -0.06f * Size, 0)
            .Turn("Spine", 34)
            .Turn("Head", -36)
            .TurnBoth("Arm", 35, 0, 18)
            .TurnBoth("Forearm", -20);
        var left = stride.Turn("LegR", -45).Turn("ShinR", 20).Turn("LegL", 35).Turn("ShinL", 50).Turn("Spine", 0, 6, 0);
        return new Clip(left)
            .Call<Relay>(relay => relay.OnWalkingEffect())
            .Call<FootSetpsEvents>(feet => feet.FootStope())
            .To(0.16f, stride.Move("Hips", 0, 0.05f * Size, 0).TurnBoth("Leg", -5).TurnBoth("Shin", 40))
            .To(0.32f, left.Mirrored())
            .Call<Relay>(relay => relay.OnWalkingEffect())
            .Call<FootSetpsEvents>(feet => feet.FootStope())
            .To(0.48f, stride.Move("Hips", 0, 0.05f * Size, 0).TurnBoth("Leg", -5).TurnBoth("Shin", 40))
            .LoopAt(0.64f);
    }

    /// <summary>Digs a claw into the ground, tears up a rock, lifts it behind its head, and hurls it.</summary>
    static Clip Hurl()
    {
        var dug = Stance
            .Turn("Spine", 40, -20, 0)
            .Turn("ArmR", -40, 0, 10)
            .Turn("ForearmR", -10)
            .Move("Hips", 0, -0.12f * Size, 0)
            .TurnBoth("Shin", 30);
        var lifted = Swollen(
            Pose.Rest.Turn("Spine", -18, 25, 0)
                .Turn("Head", -20)
                .Turn("Jaw", 30)
                .Turn("ArmR", -160, 0, 25)
                .Turn("ForearmR", -60)
                .Turn("ArmL", -60, 0, -30)
                .Move("Hips", 0, 0.03f * Size, -0.05f * Size)
        );
        var thrown = Pose
            .Rest.Turn("Spine", 35, -25, 0)
            .Turn("Head", -25)
            .Turn("Jaw", 15)
            .Turn("ArmR", -50, 0, 5)
            .Turn("ForearmR", -5)
            .Turn("ArmL", 20, 0, -25)
            .Move("Hips", 0, -0.06f * Size, 0.12f * Size)
            .Turn("LegR", -35)
            .Turn("ShinR", 30);
        return Attack(dug, 0.28f, lifted, thrown);
    }

    /// <summary>Rears with both fists high, its heart blazing, and hammers the ground.</summary>
    static Clip Hammer()
    {
        var gathering = Stance.Turn("Spine", 20).TurnBoth("Arm", -30, 0, 30).TurnBoth("Forearm", -50);
        var reared = Swollen(
            Pose.Rest.Turn("Spine", -24)
                .Turn("Head", -22)
                .Turn("Jaw", 40)
                .Move("Hips", 0, 0.05f * Size, -0.05f * Size)
                .TurnBoth("Arm", -170, 0, -10)
                .TurnBoth("Forearm", -30),
            1.35f
        );
        var hammered = Pose
            .Rest.Turn("Spine", 44)
            .Turn("Head", -28)
            .Turn("Jaw", 20)
            .Move("Hips", 0, -0.16f * Size, 0.08f * Size)
            .TurnBoth("Arm", -60, 0, -6)
            .TurnBoth("Forearm", -6)
            .TurnBoth("Leg", -42)
            .TurnBoth("Shin", 58)
            .TurnBoth("Foot", -15);
        return Attack(gathering, 0.25f, reared, hammered);
    }

    /// <summary>Throws its arms wide and roars, then sweeps them together before it.</summary>
    static Clip Sweep()
    {
        var drawing = Stance.Turn("Spine", -6).TurnBoth("Arm", -30, 0, 50);
        var spread = Swollen(
            Pose.Rest.Turn("Spine", -26)
                .Turn("Head", -34)
                .Turn("Jaw", 50)
                .Move("Hips", 0, 0.02f * Size, -0.06f * Size)
                .TurnBoth("Arm", -70, 0, 85)
                .TurnBoth("Forearm", -30)
                .TurnBoth("Leg", 0, 0, 10)
        );
        var swept = Pose
            .Rest.Turn("Spine", 28)
            .Turn("Head", -20)
            .Turn("Jaw", 30)
            .Move("Hips", 0, -0.06f * Size, 0.1f * Size)
            .TurnBoth("Arm", -85, 30, 10)
            .TurnBoth("Forearm", -20)
            .TurnBoth("Leg", -20)
            .TurnBoth("Shin", 30);
        return Attack(drawing, 0.3f, spread, swept);
    }

    /// <summary>Every attack: a first move, the wind-up held with the heart swollen, the blow, and the way back.</summary>
    static Clip Attack(Pose first, float firstAt, Pose wound, Pose blow) =>
        new Clip(Stance)
            .Call<Relay>(relay => relay.OnAttackStarted())
            .To(firstAt, first)
            .To(0.6f, wound, Ease.OutQuad)
            .To(0.72f, Swollen(wound, 1.1f).Turn("Spine", -3), Ease.OutSine)
            .To(WindUp, blow, Ease.InCubic)
            .Call<Relay>(relay => relay.OnAttack())
            .To(0.95f, blow.Turn("Spine", -4), Ease.OutQuad)
            .To(1.15f, blow.Turn("Spine", -8))
            .To(1.55f, Stance)
            .Call<Relay>(relay => relay.OnAttackFinished());
}

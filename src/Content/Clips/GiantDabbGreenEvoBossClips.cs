using Kelvaroshin.Content.Models;
using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The giant grown dabb's moves. It leaps, and where it lands it attacks in one of three ways that the driver's
/// "AttackNumber" picks, in the order of its weapons: 0 tosses its head up and lobs spit all round the hero, 1 rears
/// and slams down to spit crosses, 2 thrashes its head side to side and showers spit far and wide. Each flares its
/// frill and swells its throat before it spits.
/// </summary>
static class GiantDabbGreenEvoBossClips
{
    /// <summary>How much bigger than an ordinary dabb it is, for the moves of its whole body.</summary>
    const float Size = GiantDabbGreenEvoBossModel.Size / DabbFrame.Size;

    /// <summary>From the start of each attack to its spit; all three are the same.</summary>
    public const float WindUp = 0.8f;

    public static EnemyClips Clips() =>
        new(
            DabbMoves.Spawn(Pose.Rest, Size),
            DabbMoves.Idle(Pose.Rest),
            DabbGreenEvoClips.Ready(),
            [Lob(), Slam(), Shower()],
            DabbMoves.Hit(Size),
            DabbMoves.Death(Pose.Rest, Size)
        );

    static Pose Swollen(Pose pose) => pose.Scale("Frill", 1.8f, 1.8f, 1).Scale("Throat", 2.1f, 1.9f, 1.9f);

    /// <summary>Crouches, throws its head back, and tosses the spit high.</summary>
    static Clip Lob()
    {
        var crouched = Swollen(
            Pose.Rest.Move("Body", 0, -0.06f * Size, -0.04f * Size)
                .Squash("Body", 0.85f)
                .Turn("Head", 20)
                .Turn("TailA", 15)
                .TurnBoth("ForeLeg", 0, 0, 20)
        );
        var tossed = Pose
            .Rest.Move("Body", 0, 0.06f * Size, 0.04f * Size)
            .Turn("Body", -22)
            .Turn("Head", -40)
            .Turn("Jaw", 48)
            .Scale("Frill", 1.5f, 1.5f, 1)
            .Scale("Throat", 0.7f, 0.7f, 0.7f)
            .Turn("TailA", -25);
        return Attack(crouched, tossed);
    }

    /// <summary>Rears on its hind legs and slams down, spitting four ways.</summary>
    static Clip Slam() =>
        Attack(DabbGreenEvoClips.Reared.Move("Body", 0, 0.12f * Size, -0.06f * Size), DabbGreenEvoClips.Slammed);

    /// <summary>Swings its head to one side with its jaws wide, then thrashes it across.</summary>
    static Clip Shower()
    {
        var wound = Swollen(
            Pose.Rest.Turn("Body", -10, -25, 0)
                .Turn("Head", -16, -30, 0)
                .Turn("Jaw", 30)
                .Turn("TailA", 0, 35, 0)
                .Turn("TailB", 0, 20, 0)
        );
        var thrashed = Pose
            .Rest.Turn("Body", 4, 25, 0)
            .Turn("Head", -10, 35, 0)
            .Turn("Jaw", 44)
            .Scale("Frill", 1.5f, 1.5f, 1)
            .Scale("Throat", 0.8f, 0.8f, 0.8f)
            .Turn("TailA", 0, -35, 0)
            .Turn("TailB", 0, -20, 0);
        return Attack(wound, thrashed);
    }

    /// <summary>Every attack: the warning grown and held, the spit, and the way back.</summary>
    static Clip Attack(Pose wound, Pose spat) =>
        new Clip(Pose.Rest)
            .Call<Relay>(relay => relay.OnAttackStarted())
            .To(0.5f, wound, Ease.OutQuad)
            .To(0.7f, wound.Scale("Throat", 1.12f, 1.12f, 1.12f).Turn("Head", -4), Ease.OutSine)
            .To(WindUp, spat, Ease.InCubic)
            .Call<Relay>(relay => relay.OnAttack())
            .To(0.98f, spat.Turn("Jaw", -18), Ease.OutQuad)
            .To(1.4f, Pose.Rest)
            .Call<Relay>(relay => relay.OnAttackFinished());
}

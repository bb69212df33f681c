using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The grown spitting dabb's moves. It leaps like the green dabb, but where it lands it rears up on its hind legs with
/// its thorned frill flared wide and its throat swelling, and slams down to spit four ways at once.
/// </summary>
static class DabbGreenEvoClips
{
    /// <summary>From the first rearing to the spit.</summary>
    public const float WindUp = 0.7f;

    public static EnemyClips Clips() =>
        new(
            DabbMoves.Spawn(Pose.Rest),
            DabbMoves.Idle(Pose.Rest),
            Ready(),
            [Spit()],
            DabbMoves.Hit(),
            DabbMoves.Death(Pose.Rest)
        );

    /// <summary>Crouched between leaps, tail lashing, frill twitching.</summary>
    public static Clip Ready()
    {
        var crouched = Pose
            .Rest.Move("Body", 0, -0.05f, 0)
            .Turn("Body", -5)
            .Turn("Head", 6)
            .TurnBoth("HindLeg", 0, 0, 12)
            .TurnBoth("ForeLeg", 0, 0, 6);
        return new Clip(crouched.Squash("Body", 0.9f).Scale("Frill", 1.15f, 1.15f, 1).Turn("TailA", 10, 16, 0))
            .To(0.3f, crouched.Move("Body", 0, 0.02f, 0).Squash("Body", 1.04f).Turn("TailA", 6, -16, 0))
            .To(0.5f, DabbMoves.Flicked(crouched.Turn("TailA", 10, 8, 0).Scale("Frill", 1.05f, 1.05f, 1)))
            .LoopAt(0.7f);
    }

    /// <summary>Reared back on its haunches, frill and throat at their widest: the warning.</summary>
    public static Pose Reared =>
        Pose
            .Rest.Move("Body", 0, 0.1f, -0.1f)
            .Turn("Body", -34)
            .Turn("Head", -6)
            .Turn("Jaw", 26)
            .Scale("Frill", 1.8f, 1.8f, 1)
            .Scale("Throat", 2, 1.8f, 1.8f)
            .Turn("TailA", -20)
            .Turn("TailB", -15)
            .TurnBoth("ForeLeg", -30, 0, -20)
            .TurnBoth("HindLeg", 0, 0, 16);

    /// <summary>Slammed flat with its jaws wide, spit flying.</summary>
    public static Pose Slammed =>
        Pose
            .Rest.Move("Body", 0, -0.06f, 0.08f)
            .Squash("Body", 0.8f)
            .Turn("Body", 10)
            .Turn("Head", 18)
            .Turn("Jaw", 46)
            .Scale("Frill", 1.5f, 1.5f, 1)
            .Scale("Throat", 0.7f, 0.7f, 0.7f)
            .Turn("TailA", 20)
            .TurnBoth("ForeLeg", 0, 0, 24)
            .TurnBoth("HindLeg", 0, 0, 20);

    static Clip Spit() =>
        new Clip(Pose.Rest)
            .Call<Relay>(relay => relay.OnAttackStarted())
            .To(0.42f, Reared, Ease.OutQuad)
            .To(0.6f, Reared.Scale("Throat", 1.12f, 1.12f, 1.12f).Turn("Body", -4).Turn("Head", -4))
            .To(WindUp, Slammed, Ease.InCubic)
            .Call<Relay>(relay => relay.OnAttack())
            .To(0.86f, Slammed.Turn("Jaw", -24).Squash("Body", 1.05f), Ease.OutQuad)
            .To(1.2f, Pose.Rest)
            .Call<Relay>(relay => relay.OnAttackFinished());
}

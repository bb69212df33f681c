using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The spitting dabb's moves. It gets about by leaping, which its jump gives it; between leaps it crouches, ready.
/// Its spit is announced by a flared frill and a swelling, glowing throat.
/// </summary>
static class DabbGreenClips
{
    /// <summary>From the first flaring to the spit.</summary>
    public const float WindUp = 0.62f;

    public static EnemyClips Clips() =>
        new(
            DabbMoves.Spawn(Pose.Rest),
            DabbMoves.Idle(Pose.Rest),
            Ready(),
            [Spit()],
            DabbMoves.Hit(),
            DabbMoves.Death(Pose.Rest)
        );

    /// <summary>Low on its haunches, bobbing, its frill twitching.</summary>
    static Clip Ready()
    {
        var crouched = Pose
            .Rest.Move("Body", 0, -0.04f, 0)
            .Turn("Body", -6)
            .Turn("Head", 4)
            .TurnBoth("HindLeg", 0, 0, 10);
        return new Clip(crouched.Squash("Body", 0.92f).Scale("Frill", 1.1f, 1.1f, 1))
            .To(0.35f, crouched.Move("Body", 0, 0.02f, 0).Squash("Body", 1.03f).Turn("TailA", 0, 12, 0))
            .To(0.55f, DabbMoves.Flicked(crouched.Squash("Body", 1).Turn("TailA", 0, -10, 0)))
            .LoopAt(0.8f);
    }

    static Clip Spit()
    {
        var swelling = Pose
            .Rest.Move("Body", 0, 0.03f, -0.06f)
            .Turn("Body", -12)
            .Turn("Head", -24)
            .Turn("Jaw", 22)
            .Scale("Frill", 1.6f, 1.6f, 1)
            .Scale("Throat", 1.9f, 1.7f, 1.7f)
            .Turn("TailA", -25)
            .TurnBoth("ForeLeg", 0, 0, 10);
        var spat = Pose
            .Rest.Move("Body", 0, -0.02f, 0.1f)
            .Turn("Body", 8)
            .Turn("Head", 16)
            .Turn("Jaw", 42)
            .Scale("Frill", 1.4f, 1.4f, 1)
            .Scale("Throat", 0.7f, 0.7f, 0.7f)
            .Turn("TailA", 10);
        return new Clip(Pose.Rest)
            .Call<Relay>(relay => relay.OnAttackStarted())
            .To(0.4f, swelling, Ease.OutQuad)
            .To(0.56f, swelling.Scale("Throat", 1.1f, 1.1f, 1.1f).Turn("Head", -4))
            .To(WindUp, spat, Ease.InCubic)
            .Call<Relay>(relay => relay.OnAttack())
            .To(0.8f, spat.Turn("Jaw", -20), Ease.OutQuad)
            .To(1.15f, Pose.Rest)
            .Call<Relay>(relay => relay.OnAttackFinished());
    }
}

using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>What ghouls do that skeletons do not: they die whole.</summary>
static class GhoulMoves
{
    /// <summary>Staggers back, buckles, crashes on its face, twitches, and sinks into the ground.</summary>
    /// <param name="size">How far its hips stand from the ground, against an ordinary ghoul's.</param>
    public static Clip Death(Pose stance, float size = 1)
    {
        var down = Pose
            .Rest.Move("Hips", 0, -0.36f * size, 0.28f * size)
            .Turn("Hips", 78)
            .Turn("Spine", 10)
            .Turn("Head", -40, 0, 20)
            .Turn("Jaw", 30)
            .TurnBoth("Arm", -150, 0, -40)
            .TurnBoth("Forearm", -20)
            .TurnBoth("Leg", -8)
            .TurnBoth("Shin", 20);
        return new Clip(stance)
            .To(
                0.16f,
                stance
                    .Turn("Spine", -30)
                    .Turn("Head", -30)
                    .Turn("Jaw", 40)
                    .TurnBoth("Arm", -40, 0, -30)
                    .Move("Hips", 0, 0.03f * size, -0.1f * size),
                Ease.OutQuad
            )
            .To(
                0.4f,
                stance
                    .Turn("Spine", 20)
                    .TurnBoth("Leg", -50)
                    .TurnBoth("Shin", 90)
                    .Move("Hips", 0, -0.2f * size, -0.05f * size)
                    .Turn("Head", 10)
            )
            .To(0.62f, down, Ease.InQuad)
            .Call<Relay>(relay => relay.OnDropOnGroundBeforeDeath())
            .To(0.72f, down.Move("Hips", 0, 0.04f * size, 0).TurnBoth("Arm", 8))
            .To(0.86f, down)
            .To(1.15f, down.Turn("HandR", 20).TurnBoth("Foot", 15))
            .To(1.6f, down.Move("Hips", 0, -0.5f * size, 0), Ease.InQuad)
            .Call<Relay>(relay => relay.OnDeath());
    }
}

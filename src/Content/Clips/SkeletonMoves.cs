using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// How skeletons move, around a stance of their own: the way each holds its weapon. A size of 1 is an ordinary
/// skeleton; moves are scaled with it.
/// </summary>
static class SkeletonMoves
{
    /// <summary>Climbs out of the ground, hops free and lands with a rattle.</summary>
    public static Clip Spawn(Pose stance, float size = 1, float seconds = 0.9f)
    {
        var reach = Pose.Rest.TurnBoth("Arm", -150, 0, 14).TurnBoth("Forearm", -20).Turn("Spine", 25).Turn("Head", -20);
        return new Clip(reach.Move("Hips", 0, -1.15f * size, 0.1f * size).Turn("Jaw", 25))
            .To(seconds * 0.4f, reach.Move("Hips", 0, -0.5f * size, 0.05f * size).Turn("Jaw", 10), Ease.OutQuad)
            .To(
                seconds * 0.65f,
                stance.Move("Hips", 0, 0.14f * size, 0).TurnBoth("Leg", -40).TurnBoth("Shin", 60).Turn("Head", 10),
                Ease.OutQuad
            )
            .To(
                seconds * 0.8f,
                stance.Move("Hips", 0, -0.07f * size, 0).TurnBoth("Leg", -20).TurnBoth("Shin", 35).Turn("Jaw", 20)
            )
            .To(seconds, stance, Ease.OutBack)
            .Call<Relay>(relay => relay.OnSpawnFinished());
    }

    /// <summary>
    /// A giant's entrance as far as its feet: it climbs out of the ground, arms first, and has its footing a second in.
    /// What it does on its feet follows.
    /// </summary>
    public static Clip ClimbOut(Pose stance, float size) =>
        new Clip(stance.Move("Hips", 0, -1.15f * size, 0.1f * size).TurnBoth("Arm", -150, 0, 14).Turn("Spine", 25))
            .To(
                0.5f,
                stance.Move("Hips", 0, -0.45f * size, 0.05f * size).TurnBoth("Arm", -150, 0, 14).Turn("Spine", 20),
                Ease.OutQuad
            )
            .To(0.85f, stance.Move("Hips", 0, 0.05f * size, 0), Ease.OutQuad)
            .To(1.0f, stance.Move("Hips", 0, -0.04f * size, 0).TurnBoth("Leg", -14).TurnBoth("Shin", 25));

    /// <summary>Sways on its feet and clacks its jaw now and then.</summary>
    public static Clip Idle(Pose stance, float size = 1, float seconds = 1.6f) =>
        new Clip(stance.Turn("Head", 0, 0, 4))
            .To(
                seconds * 0.25f,
                stance.Move("Hips", 0, -0.02f * size, 0).Turn("Spine", 5).Turn("Head", -4, 6, 0).Turn("Jaw", 14)
            )
            .To(seconds * 0.4f, stance.Move("Hips", 0, -0.015f * size, 0).Turn("Spine", 4).Turn("Head", -2, 4, -2))
            .To(seconds * 0.7f, stance.Turn("Spine", -2).Turn("Head", 3, -6, -4).TurnBoth("Arm", 3))
            .LoopAt(seconds);

    /// <summary>A loose-limbed trot, one stride on each side, leaning into it.</summary>
    /// <param name="stance">What the arms hold; the trot's swing is added to it.</param>
    /// <param name="armSwing">How far the arms swing.</param>
    public static Clip Run(Pose stance, float size = 1, float seconds = 0.6f, float armSwing = 35, float lean = 12)
    {
        var (contact, passing) = (Stride(size, armSwing, lean), Passing(size, lean));
        return new Clip(stance + contact)
            .Call<Relay>(relay => relay.OnWalkingEffect())
            .Call<FootSetpsEvents>(feet => feet.FootStope())
            .To(seconds * 0.25f, stance + passing, Ease.OutSine)
            .To(seconds * 0.5f, stance + contact.Mirrored(), Ease.InSine)
            .Call<Relay>(relay => relay.OnWalkingEffect())
            .Call<FootSetpsEvents>(feet => feet.FootStope())
            .To(seconds * 0.75f, stance + passing.Mirrored(), Ease.OutSine)
            .LoopAt(seconds, Ease.InSine);
    }

    /// <summary>Knocked back and rattled, on top of whatever else it is doing.</summary>
    public static Clip Hit(float size = 1) =>
        new Clip(Pose.Rest)
            .To(
                0.07f,
                Pose.Rest.Turn("Spine", -20, 8, 6)
                    .Turn("Head", -22, 0, -8)
                    .Turn("Jaw", 25)
                    .Move("Hips", 0, 0, -0.07f * size),
                Ease.OutQuad
            )
            .To(0.18f, Pose.Rest.Turn("Spine", 6).Turn("Head", 8, 0, 4).Turn("Jaw", 5))
            .To(0.34f, Pose.Rest);

    static Pose Stride(float size, float armSwing, float lean) =>
        Pose
            .Rest.Move("Hips", 0, -0.035f * size, 0)
            .Turn("Hips", 0, -8, 0)
            .Turn("Spine", lean, 10, 0)
            .Turn("LegR", -38)
            .Turn("ShinR", 8)
            .Turn("FootR", 20)
            .Turn("LegL", 30)
            .Turn("ShinL", 35)
            .Turn("FootL", -10)
            .Turn("ArmR", armSwing)
            .Turn("ArmL", -armSwing)
            .Turn("Head", -lean * 0.6f, -8, 0);

    static Pose Passing(float size, float lean) =>
        Pose
            .Rest.Move("Hips", 0, 0.045f * size, 0)
            .Turn("Spine", lean + 3)
            .Turn("LegR", 8)
            .Turn("ShinR", 5)
            .Turn("LegL", -35)
            .Turn("ShinL", 75)
            .Turn("FootL", -20)
            .Turn("Head", -lean * 0.6f + 4);
}

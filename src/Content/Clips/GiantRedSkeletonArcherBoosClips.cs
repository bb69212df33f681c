using Kelvaroshin.Content.Models;
using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The giant archer's moves: an archer's, slower and heavier, with a rising, roaring entrance and a long, trembling
/// draw before each volley.
/// </summary>
static class GiantRedSkeletonArcherBoosClips
{
    const float Size = GiantRedSkeletonArcherBoosModel.Size;
    const float Pace = 1.2f;

    /// <summary>From the first lift of the bow to the first volley.</summary>
    public const float WindUp = SkeletonArcherRedClips.WindUp * Pace;

    static readonly Pose Stance = SkeletonArcherRedClips
        .Stance.Turn("Spine", 6)
        .Turn("Head", -6)
        .TurnBoth("Leg", 0, 0, 4);

    public static EnemyClips Clips() =>
        new(
            Rise(),
            SkeletonMoves.Idle(Stance, Size, seconds: 2.2f),
            SkeletonMoves.Run(Stance, Size, seconds: 0.9f, armSwing: 16, lean: 8),
            [SkeletonArcherRedClips.Shot(Size, Pace)],
            SkeletonMoves.Hit(Size)
        );

    /// <summary>Climbs out of the ground, then throws its arms wide and roars.</summary>
    static Clip Rise()
    {
        var roar = Stance
            .TurnBoth("Arm", -40, 0, 60)
            .TurnBoth("Forearm", -30)
            .Turn("Spine", -14)
            .Turn("Head", -24)
            .Turn("Jaw", 40);
        return SkeletonMoves
            .ClimbOut(Stance, Size)
            .To(1.3f, roar, Ease.OutBack)
            .To(1.6f, roar.Turn("Jaw", -10).Turn("Head", 4))
            .To(1.9f, Stance)
            .Call<Relay>(relay => relay.OnSpawnFinished());
    }
}

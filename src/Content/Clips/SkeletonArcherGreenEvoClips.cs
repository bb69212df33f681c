using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The elder archer's moves: an archer's, a little slower, with three arrows on the string and the bow canted for the
/// fan; it stoops as it walks, its hood's tip swinging.
/// </summary>
static class SkeletonArcherGreenEvoClips
{
    const float Size = SkeletonArcherGreenEvoModel.Size;
    const float Pace = 1.1f;

    /// <summary>From the first move of the bow to the loosing of the three arrows.</summary>
    public const float WindUp = SkeletonArcherRedClips.WindUp * Pace;

    static readonly Pose Stance = SkeletonArcherRedClips
        .Stance.Turn("Spine", 8)
        .Turn("Head", -6)
        .TurnBoth("Leg", -8, 0, 4)
        .TurnBoth("Shin", 14)
        .Move("Hips", 0, -0.025f * Size, 0);

    public static EnemyClips Clips() =>
        new(
            SkeletonMoves.Spawn(Stance, Size),
            SkeletonMoves.Idle(Stance, Size, seconds: 1.8f),
            SkeletonMoves.Run(Stance, Size, seconds: 0.74f, armSwing: 16, lean: 12),
            [SkeletonArcherRedClips.Shot(Size, Pace)],
            SkeletonMoves.Hit(Size)
        );
}

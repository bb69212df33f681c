using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Clips;

/// <summary>The red cobra's moves: it slithers, and its spit is announced by a drawn-back head and a spread hood.</summary>
static class CobraRedClips
{
    /// <summary>From the first drawing back to the spit.</summary>
    public const float WindUp = 0.6f;

    public static EnemyClips Clips() =>
        new(
            CobraMoves.Spawn(CobraRedModel.Size),
            CobraMoves.Idle(Pose.Rest),
            CobraMoves.Slither(Pose.Rest),
            [CobraMoves.Spit(WindUp, [])],
            CobraMoves.Hit(),
            CobraMoves.Death(CobraRedModel.Size)
        );
}

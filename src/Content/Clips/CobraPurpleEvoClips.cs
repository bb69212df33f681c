using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The purple cobra's moves: a red cobra's, with a hood spread less far, since it is wider already, and a second
/// lunge for its second volley.
/// </summary>
static class CobraPurpleEvoClips
{
    /// <summary>From the first drawing back to the first spit.</summary>
    public const float WindUp = 0.6f;

    /// <summary>How long after the first volley its second one leaves, as its weapon's data has it.</summary>
    const float SecondVolley = 0.4f;

    public static EnemyClips Clips() =>
        new(
            CobraMoves.Spawn(CobraPurpleEvoModel.Size),
            CobraMoves.Idle(Pose.Rest, seconds: 1.9f),
            CobraMoves.Slither(Pose.Rest, seconds: 0.62f),
            [CobraMoves.Spit(WindUp, [SecondVolley], hood: 1.3f)],
            CobraMoves.Hit(),
            CobraMoves.Death(CobraPurpleEvoModel.Size)
        );
}

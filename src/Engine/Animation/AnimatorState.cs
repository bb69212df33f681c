namespace Kelvaroshin.Engine.Animation;

/// <param name="SpeedParameter">The number that the clip's time is multiplied by, if any.</param>
public sealed record AnimatorState(string Name, Clip Clip, string? SpeedParameter = null)
{
    internal int? SpeedId { get; } = SpeedParameter is null ? null : Animator.IdOf(SpeedParameter);
}

namespace Kelvaroshin.Engine.Tweening;

public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 end, float seconds) =>
            new(transform, () => transform.Position, value => transform.Position = value, Vector3.Lerp, end, seconds);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 end, float seconds) =>
            LocalMove(transform, Vector3.Lerp, end, seconds);

        /// <summary>Changes the local height only, leaving the other axes to others.</summary>
        public ValueTween<float> TweenLocalY(float end, float seconds) =>
            Tween.Of(
                transform,
                () => transform.LocalPosition.Y,
                y => transform.LocalPosition = transform.LocalPosition with { Y = y },
                end,
                seconds
            );

        public ValueTween<Vector3> TweenScale(Vector3 end, float seconds) =>
            Scaling(transform, Vector3.Lerp, end, seconds);

        public ValueTween<Vector3> TweenScale(float end, float seconds) =>
            transform.TweenScale(new Vector3(end), seconds);

        /// <summary>Turns the short way to a rotation in the world.</summary>
        public ValueTween<Quaternion> TweenRotation(Quaternion end, float seconds) =>
            new(
                transform,
                () => transform.Rotation,
                value => transform.Rotation = value,
                Quaternion.Slerp,
                end,
                seconds
            );

        /// <summary>Turns the short way to a local rotation.</summary>
        public ValueTween<Quaternion> TweenLocalRotation(Quaternion end, float seconds) =>
            LocalTurn(transform, Quaternion.Slerp, end, seconds);

        /// <summary>Turns by some degrees about the parent's axes, however many turns that is.</summary>
        public Tween TweenSpin(Vector3 degrees, float seconds) =>
            LocalTurn(transform, (start, _, t) => Rotations.Euler(degrees * t) * start, default, seconds);

        /// <summary>Hops to a world position in arcs of equal height.</summary>
        public Tween TweenJump(Vector3 end, float height, int hops, float seconds) =>
            new ValueTween<Vector3>(
                transform,
                () => transform.Position,
                value => transform.Position = value,
                (from, to, t) => Vector3.Lerp(from, to, t) + Vector3.UnitY * height * Swings.Hop(t, hops),
                end,
                seconds
            );

        /// <summary>Swells the scale by <paramref name="strength"/> and swings back to where it was.</summary>
        /// <param name="vibrato">Swings a second; there is always at least one.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0.</param>
        public ValueTween<Vector3> PunchScale(Vector3 strength, float seconds, int vibrato = 10, float elasticity = 1)
        {
            var swings = Math.Max(1, (int)(vibrato * seconds));
            return Scaling(
                transform,
                (start, punch, t) => start + punch * Swings.Punch(t, swings, elasticity),
                strength,
                seconds
            );
        }

        /// <summary>Shakes the local position across x and y, fading out, and ends where it began.</summary>
        /// <param name="vibrato">Jolts a second; there are always at least two.</param>
        /// <param name="randomness">How many degrees a jolt may stray from reversing the one before.</param>
        public Tween ShakePosition(float strength, float seconds, int vibrato = 10, float randomness = 90)
        {
            var jolts = Swings.Jolts(Math.Max(2, (int)(vibrato * seconds)), strength, randomness);
            return LocalMove(transform, (start, _, t) => start + Swings.Along(jolts, t), default, seconds)
                .WithEase(Ease.Linear);
        }
    }

    static ValueTween<Vector3> LocalMove(
        Transform target,
        Func<Vector3, Vector3, float, Vector3> blend,
        Vector3 end,
        float seconds
    ) => new(target, () => target.LocalPosition, value => target.LocalPosition = value, blend, end, seconds);

    static ValueTween<Vector3> Scaling(
        Transform target,
        Func<Vector3, Vector3, float, Vector3> blend,
        Vector3 end,
        float seconds
    ) => new(target, () => target.LocalScale, value => target.LocalScale = value, blend, end, seconds);

    static ValueTween<Quaternion> LocalTurn(
        Transform target,
        Func<Quaternion, Quaternion, float, Quaternion> blend,
        Quaternion end,
        float seconds
    ) => new(target, () => target.LocalRotation, value => target.LocalRotation = value, blend, end, seconds);
}

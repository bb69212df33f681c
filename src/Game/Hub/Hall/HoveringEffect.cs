/*
 * Starts three endless tween sequences on the first frame and does no per-frame work of its own.
 * The bob writes only world Y, the sway only world X and the rocking only the rotation, so they
 * run together without overwriting one another. Each draws its own delay between minDelay and
 * maxDelay, which keeps the motions, and neighbouring props, out of step.
 */
namespace Kelvaroshin.Game.Hub;

/// <summary>Makes a hall prop float: it bobs, drifts from side to side and rocks, each on its own loop.</summary>
public class HoveringEffect : Component
{
    public float hoverHeight = 0.5f;
    public float hoverDuration = 2;
    public Ease hoverEaseIn = Ease.InQuad;
    public Ease hoverEaseOut = Ease.OutQuad;
    public float swayDistance = 0.2f;
    public float swayDuration = 1.5f;
    public Ease swayEaseIn = Ease.InQuad;
    public Ease swayEaseOut = Ease.OutQuad;
    public float rotationAngle = 10;
    public float rotationDuration = 2;
    public Ease rotationEaseIn = Ease.InQuad;
    public Ease rotationEaseOut = Ease.OutQuad;
    public float minDelay;
    public float maxDelay = 1;

    protected override void OnFirstFrame()
    {
        // The targets are measured from the pose at this moment, so the prop has to be in place
        // before its first frame.
        var (x, y) = (Transform.Position.X, Transform.Position.Y);
        var angles = Transform.Rotation.ToEuler();
        var rng = Rng.Cosmetic;
        var (hoverDelay, swayDelay, tiltDelay) = (
            rng.Between(minDelay, maxDelay),
            rng.Between(minDelay, maxDelay),
            rng.Between(minDelay, maxDelay)
        );
        // With the defaults the prop rises 0.5 in 1 second and sinks back to its starting height
        // in another; it does not aim below it.
        Loop(
            hoverDelay,
            WorldY(y + hoverHeight, hoverDuration / 2).WithEase(hoverEaseIn),
            WorldY(y, hoverDuration / 2).WithEase(hoverEaseOut)
        );
        // The sway passes through the start: by default 0.2 to one side in 0.75 seconds, then 0.4
        // across to the other in 0.75.
        Loop(
            swayDelay,
            WorldX(x + swayDistance, swayDuration / 2).WithEase(swayEaseIn),
            WorldX(x - swayDistance, swayDuration / 2).WithEase(swayEaseOut)
        );
        Loop(
            tiltDelay,
            Transform
                .TweenRotation(Rotations.Euler(angles with { Z = angles.Z + rotationAngle }), rotationDuration / 2)
                .WithEase(rotationEaseIn),
            Transform
                .TweenRotation(Rotations.Euler(angles with { Z = angles.Z - rotationAngle }), rotationDuration / 2)
                .WithEase(rotationEaseOut)
        );
    }

    /// <summary>
    /// The same delay is waited twice, before the first half and again at the turn.
    /// </summary>
    void Loop(float delay, Tween there, Tween back) =>
        new Sequence(Transform)
            .AppendPause(delay)
            .Append(there)
            .AppendPause(delay)
            .Append(back)
            .Looped(LoopMode.BackAndForth);

    ValueTween<float> WorldY(float end, float seconds) =>
        Tween.Of(
            Transform,
            () => Transform.Position.Y,
            y => Transform.Position = Transform.Position with { Y = y },
            end,
            seconds
        );

    ValueTween<float> WorldX(float end, float seconds) =>
        Tween.Of(
            Transform,
            () => Transform.Position.X,
            x => Transform.Position = Transform.Position with { X = x },
            end,
            seconds
        );
}

namespace Kelvaroshin.Engine.Animation;

/// <summary>
/// Steps the animated legs of a low creature in time with the ground it covers, so that its feet do not skate at
/// any speed. The legs stick out sideways; neighbours in the list step in turn.
/// </summary>
public sealed class Gait(Transform[] legs) : Component
{
    const float SwingDegrees = 38;
    const float LiftDegrees = 28;
    const float MostStridesASecond = 6;

    readonly LayeredBones layer = new(legs);
    Vector3 lastPosition;
    float phase;
    float effort;

    /// <summary>The ground covered while every leg steps once.</summary>
    public float Stride { get; init; } = 1;

    protected override void OnEnabled() => (lastPosition, effort) = (Transform.Position, 0);

    protected override void OnDisabled() => layer.Undo();

    protected override void OnLateFrame()
    {
        layer.Undo();
        var covered = (Transform.Position - lastPosition).Flat().Length();
        lastPosition = Transform.Position;
        phase = (phase + MathF.Min(covered / Stride, MostStridesASecond * Time.Delta)) % 1;
        effort = float.Lerp(covered > 0.3f * Time.Delta ? 1 : 0, effort, MathF.Exp(-12 * Time.Delta));
        for (var i = 0; i < legs.Length; i++)
        {
            var (sin, cos) = MathF.SinCos((phase + i / 2f) * MathF.Tau);
            var side = MathF.Sign(legs[i].LocalPosition.X) * effort;
            legs[i].LocalRotation *= Rotations.Euler(
                0,
                -sin * SwingDegrees * side,
                MathF.Max(0, cos) * LiftDegrees * side
            );
        }
        layer.Wrote();
    }
}

namespace io.quelfin.core;

/// <summary>Moves a point round a wavy square every ten seconds, for trying out its numbers.</summary>
public sealed class ScuareMathTest : Component
{
    public float squareSideLignth;
    public float shapeAmplitude = 0.1f;
    public float shapeFrequency = 2;
    public Vector2 m_ScrclePoint;
    public float theta;
    public float t;

    protected override void OnFrame()
    {
        t += 0.1f * Time.Delta;
        theta = MathF.Tau * t;
        m_ScrclePoint = MathUtilities.GetPointOnScuareShaped(
            t,
            squareSideLignth,
            shapeAmplitude,
            shapeFrequency,
            theta
        );
        if (t >= 1)
            t = 0;
    }
}

namespace io.quelfin.core;

/// <summary>Moves a point round a wavy circle, for trying out its numbers.</summary>
public sealed class NoiseCircleTest : Component
{
    public float m_R = 1;
    public float noiseIntensity = 1;
    public float theta;
    public float shapeAmplitude = 0.1f;
    public float shapeFrequency = 2;
    public Vector2 m_ScrclePoint;

    protected override void OnFrame()
    {
        theta += Time.Delta;
        m_ScrclePoint = MathUtilities.GetPointOnCircleShaped(theta, m_R, shapeAmplitude, shapeFrequency);
    }
}

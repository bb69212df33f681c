namespace Kelvaroshin.Content.Effects;

/// <summary>Turns its object steadily about its own z axis, on game time: a swirl, a wheel.</summary>
sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnFrame() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(
            Vector3.UnitZ,
            float.DegreesToRadians(degreesPerSecond * Time.Delta)
        );
}

namespace Kelvaroshin.Engine.Cameras;

/// <summary>Where a virtual camera wants the real one.</summary>
/// <param name="RawPosition">Before shaking.</param>
public record struct CameraShot(Vector3 RawPosition, Quaternion Rotation, Vector3 Shake = default);

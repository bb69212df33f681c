namespace Kelvaroshin.Engine.Cameras;

/// <summary>A component beside a <see cref="VirtualCamera"/> that may change its shot after each stage.</summary>
public interface ICameraExtension
{
    void AfterStage(CameraStage stage, ref CameraShot shot);
}

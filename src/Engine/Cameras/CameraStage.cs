namespace Kelvaroshin.Engine.Cameras;

/// <summary>The steps in which a virtual camera works out its shot.</summary>
public enum CameraStage
{
    Following,
    Shaking,
    Final,
}

namespace io.quelfin.core;

/// <summary>Keeps its object parallel to the camera's view plane.</summary>
public sealed class Billboard : Component
{
    Camera? m_Camera;

    protected override void OnFirstFrame() => m_Camera = Camera.Main;

    protected override void OnLateFrame()
    {
        if (m_Camera is not null)
            Transform.Rotation = m_Camera.Transform.Rotation;
    }
}

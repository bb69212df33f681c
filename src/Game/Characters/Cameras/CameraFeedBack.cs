namespace Kelvaroshin.Game.Characters;

/// <summary>Shakes the camera on critical hits, level-ups, opening doors and ability cards.</summary>
public class CameraFeedBack : SceneSingleton<CameraFeedBack>
{
    public VirtualCamera virtualCamera = null!;
    public CameraNoise cameraNoise = null!;
    public float intensity;
    public float shakeTime;
    public float shakeTimer;

    public void ShakeCamera() => throw new NotImplementedException();
}

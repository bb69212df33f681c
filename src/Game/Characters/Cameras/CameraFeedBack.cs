namespace Kelvaroshin.Game.Characters;

/// <summary>Shakes the camera for a moment on critical hits, level-ups, opening doors and ability cards.</summary>
public class CameraFeedBack : SceneSingleton<CameraFeedBack>
{
    public VirtualCamera virtualCamera = null!;
    public CameraNoise cameraNoise = null!;

    /// <summary>How hard the camera shakes.</summary>
    public float intensity;

    /// <summary>How long a shake lasts, in seconds.</summary>
    public float shakeTime;
    public float shakeTimer;

    /// <summary>Starts a shake, or starts the running one again at its full length.</summary>
    public void ShakeCamera()
    {
        cameraNoise.AmplitudeGain = intensity;
        shakeTimer = shakeTime;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        virtualCamera = Owner.Get<VirtualCamera>();
        cameraNoise = Owner.Get<CameraNoise>();
    }

    protected override void OnEnabled()
    {
        WeaponsProjectileBase.OnHitFeedBack += ShakeCamera;
        LevelSystemInRooms.OnLevelUpWithoutValue += ShakeCamera;
        DoorHandler.OnDoorOpen += ShakeCamera;
        NewAbilityUIElement.OnShakeCamera += ShakeCamera;
    }

    protected override void OnDisabled()
    {
        WeaponsProjectileBase.OnHitFeedBack -= ShakeCamera;
        LevelSystemInRooms.OnLevelUpWithoutValue -= ShakeCamera;
        DoorHandler.OnDoorOpen -= ShakeCamera;
        NewAbilityUIElement.OnShakeCamera -= ShakeCamera;
    }

    /// <summary>The shake runs down on unscaled time, so a pause does not leave the camera shaking.</summary>
    protected override void OnFrame()
    {
        if (shakeTimer <= 0)
            return;
        shakeTimer -= Time.UnscaledDelta;
        if (shakeTimer <= 0)
            cameraNoise.AmplitudeGain = 0;
    }
}

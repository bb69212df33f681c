/*
 * Holds the final camera position within limits that RoomEssentials announces through ChangeAxis
 * while this component is enabled; CharacterCameraFollower also sets posX when the hero lands.
 */
namespace Kelvaroshin.Game.Characters;

/// <summary>Keeps the camera inside the current room: its depth within the room's range, its side pinned.</summary>
public class LockCameraZ : Component, ICameraExtension
{
    public float minimumZ;
    public float maxmimumZ;
    public float posX;

    public void ChangeAxis(float minZValue, float maxZValue, float posXValue) =>
        (minimumZ, maxmimumZ, posX) = (minZValue, maxZValue, posXValue);

    public void AfterStage(CameraStage stage, ref CameraShot shot)
    {
        if (stage != CameraStage.Final)
            return;
        var z = shot.RawPosition.Z;
        // With a range of -5 to 5, a z of 8 becomes 5 and -7 becomes -5, while 3 stays; Y is left
        // alone.
        z =
            z > maxmimumZ ? maxmimumZ
            : z < minimumZ ? minimumZ
            : z;
        shot.RawPosition = shot.RawPosition with { X = posX, Z = z };
    }

    protected override void OnEnabled() => RoomEssentials.OnChangeCameraAxis += ChangeAxis;

    protected override void OnDisabled() => RoomEssentials.OnChangeCameraAxis -= ChangeAxis;
}

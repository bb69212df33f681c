namespace Kelvaroshin.Game.Characters;

/// <summary>The hero's state machine, which also keeps the hero upright: only its yaw survives a frame.</summary>
public class PlayerStateController : CharacterStateController
{
    public PlayerInputController PlayerInputController = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        PlayerInputController = Owner.Find<PlayerInputController>()!;
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // Turning toward a target above or below would tip the hero over.
        var yaw = Transform.Rotation.ToEuler().Y;
        Transform.Rotation = Rotations.Yaw(yaw < 0 ? yaw + 360 : yaw);
    }
}

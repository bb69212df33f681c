namespace Kelvaroshin.Game.Characters;

/// <summary>Has the camera follow the hero once a spawner has put it in.</summary>
public class CharacterCameraFollower : Component
{
    public VirtualCamera virtualCamera = null!;
    public Transform? character;
    public LockCameraZ? lockCamera;

    /// <summary>The run's hero has landed: the camera keeps to the hero's side of the room from now on.</summary>
    public void OnPlayerSpawned(Transform hero)
    {
        lockCamera = Owner.Find<LockCameraZ>();
        character = hero;
        if (lockCamera is not null)
            lockCamera.posX = hero.Position.X;
        virtualCamera.Follow = hero;
    }

    public void OnFollowPlayer(Transform hero)
    {
        character = hero;
        virtualCamera.Follow = hero;
    }

    protected override void OnCreated() => virtualCamera = Owner.Get<VirtualCamera>();

    protected override void OnEnabled()
    {
        Time.Scale = 1;
        PlayerSpawnerHandler.OnPlayerSpawned += OnPlayerSpawned;
        PlayerMainHallSpawnerHandler.OnPlayerSpawned += OnFollowPlayer;
    }

    protected override void OnDisabled()
    {
        Time.Scale = 1;
        PlayerSpawnerHandler.OnPlayerSpawned -= OnPlayerSpawned;
        PlayerMainHallSpawnerHandler.OnPlayerSpawned -= OnFollowPlayer;
    }
}

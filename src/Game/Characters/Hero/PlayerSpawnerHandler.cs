namespace Kelvaroshin.Game.Characters;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

/// <summary>Makes the run's hero, drops it into the first room and puts it at each room's entrance.</summary>
public class PlayerSpawnerHandler : SceneSingleton<PlayerSpawnerHandler>
{
    public Template<PlayerCoreController> playerControlHandler = null!;
    public Transform playerParent = null!;
    public PlayerCoreController? currentPlayer;
    public float spawnPosY = 10;
    public float delaySpawn = 0.5f;
    public float durationToLand = 0.5f;

    /// <summary>The hero has landed in the first room of the run scene.</summary>
    public static event Action<Transform>? OnPlayerSpawned;
    public bool finishedSpawnFromAbove;
    public Motor? playerMotor;
    public CharacterAnimationController? playerAnimationController;
    public PlayerFeedBackAnimationHandler? playerFeedBackAnimationHandler;
    public bool canSpawn;

    public void SpawnPlayer(RoomDataSO roomData) => throw new NotImplementedException();

    public void SetPlayerSpawnPoint(RoomDataSO roomData) => throw new NotImplementedException();

    public PlayerCoreController? GetPlayer() => currentPlayer;
}

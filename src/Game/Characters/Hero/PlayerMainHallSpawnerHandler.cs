namespace Kelvaroshin.Game.Characters;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

public class PlayerMainHallSpawnerHandler : Component
{
    public Template<PlayerCoreController> playerControlHandler = null!;
    public Transform playerParent = null!;
    public Transform spawnPoint = null!;
    public PlayerCoreController? currentPlayer;
    public float spawnPosY = 10;
    public float delaySpawn = 0.5f;
    public float durationToLand = 0.5f;

    /// <summary>The hall drop begins.</summary>
    public static event Action<Transform>? OnPlayerSpawned;
    public static event Action<PlayerBaseStatsSO>? OnSetStatsSpawned;
    public Motor? playerMotor;
    public CharacterAnimationController? playerAnimationController;
    public PlayerFeedBackAnimationHandler? playerFeedBackAnimationHandler;
    public Template TowordTheCameraCanvas = null!;

    public void SpawnCharacter() => throw new NotImplementedException();

    public void SpawnPlayer() => throw new NotImplementedException();
}

using Kelvaroshin.Game.Boot;

namespace Kelvaroshin.Game.Characters;

/// <summary>
/// Makes the run's hero, puts it at each room's entrance as soon as the room is set up, and in the first room
/// drops it in from above once the title has been tapped.
/// </summary>
public class PlayerSpawnerHandler : SceneSingleton<PlayerSpawnerHandler>
{
    /// <summary>Where the model comes to rest above the hero's feet.</summary>
    const float LandedHeight = 0.1f;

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

    /// <summary>Starts the spawn of a room; only the scene's first room drops the hero in.</summary>
    public void SpawnPlayer(RoomDataSO roomData) => Run(Spawning(roomData));

    /// <summary>Puts the hero at the room's entrance at once, shown or not.</summary>
    public void SetPlayerSpawnPoint(RoomDataSO roomData)
    {
        var entrance = roomData.roomEssential.enterTransform;

        // Rooms sit at the world's origin, so the entrance's place in its room is its place in the world.
        playerMotor?.Place(entrance.LocalPosition, entrance.Rotation);
    }

    public PlayerCoreController? GetPlayer() => currentPlayer;

    protected override void OnFirstFrame()
    {
        currentPlayer = playerControlHandler.Instantiate(playerParent, playerParent.Position, playerParent.Rotation);
        currentPlayer.Owner.SetActive(false);
        playerMotor = currentPlayer.Owner.Find<Motor>();
        playerAnimationController = currentPlayer.Owner.Find<CharacterAnimationController>();
        playerFeedBackAnimationHandler = currentPlayer.Owner.Find<PlayerFeedBackAnimationHandler>();
    }

    protected override void OnEnabled()
    {
        RoomsManager.OnRoomFinishedSetupWithData += SpawnPlayer;
        RoomsManager.OnRoomFinishedSetupWithData += SetPlayerSpawnPoint;
    }

    protected override void OnDisabled()
    {
        RoomsManager.OnRoomFinishedSetupWithData -= SpawnPlayer;
        RoomsManager.OnRoomFinishedSetupWithData -= SetPlayerSpawnPoint;
    }

    IEnumerable<Wait> Spawning(RoomDataSO roomData)
    {
        yield return Wait.Until(() => LoadingScreenSystem.Instance.firstTimePressed);
        yield return Wait.Seconds(delaySpawn);
        if (finishedSpawnFromAbove || currentPlayer is not { } hero)
            yield break;
        finishedSpawnFromAbove = true;
        hero.Owner.SetActive(true);
        var model = playerAnimationController?.characterAnimator.Transform;
        if (model is not null)
            model.Position = model.Position with { Y = spawnPosY };
        SetPlayerSpawnPoint(roomData);
        playerFeedBackAnimationHandler?.SpawnEffect();
        if (model is null)
        {
            Land(hero);
            yield break;
        }
        model.TweenLocalY(LandedHeight, durationToLand).WithEase(Ease.InExpo).OnGameTime().Then(() => Land(hero));
    }

    void Land(PlayerCoreController hero)
    {
        playerAnimationController?.OnSpawn();
        hero.isSpawned = true;
        OnPlayerSpawned?.Invoke(hero.Transform);
    }
}

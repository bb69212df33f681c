/*
 * Creates the hero on the first frame, switched off, and keeps references to the parts that a drop
 * needs. Each MainHallOpeningHandler.SpawnPlayer event starts the Spawning coroutine, which waits,
 * announces the hero, shows it, lifts its model and lets it fall to the spawn point. Land then
 * ends the drop by marking the hero as spawned.
 */
namespace Kelvaroshin.Game.Characters;

/// <summary>Makes the hall's hero without a health bar and drops it in whenever the hall's opening asks.</summary>
public class PlayerMainHallSpawnerHandler : Component
{
    /// <summary>Where the model comes to rest above the hero's feet.</summary>
    const float LandedHeight = 0.1f;

    public Template<PlayerCoreController> playerControlHandler = null!;
    public Transform playerParent = null!;
    public Transform spawnPoint = null!;
    public PlayerCoreController? currentPlayer;
    public float spawnPosY = 10;
    public float delaySpawn = 0.5f;
    public float durationToLand = 0.5f;

    /// <summary>The hall drop begins; the hero is not shown yet.</summary>
    public static event Action<Transform>? OnPlayerSpawned;

    /// <summary>Raised right after <see cref="OnPlayerSpawned"/>, with the hero's stats.</summary>
    public static event Action<PlayerBaseStatsSO>? OnSetStatsSpawned;
    public Motor? playerMotor;
    public CharacterAnimationController? playerAnimationController;
    public PlayerFeedBackAnimationHandler? playerFeedBackAnimationHandler;
    public Template? TowordTheCameraCanvas;

    public void SpawnCharacter()
    {
        var hero = currentPlayer = playerControlHandler.Instantiate(
            playerParent,
            playerParent.Position,
            playerParent.Rotation
        );
        if (hero.Owner.Find<PlayerHealthSystem>() is { } health)
        {
            health.showHealth = false;
            health.TurnOffHealthUI();
        }
        // The hero stays off until Spawning shows it, so the canvas and trigger are added while it
        // is hidden.
        hero.Owner.SetActive(false);
        TowordTheCameraCanvas?.Instantiate(hero.Owner);
        hero.Owner.Add<CharacterBuildingTrigger>();
        playerMotor = hero.Owner.Find<Motor>();
        playerAnimationController = hero.Owner.Find<CharacterAnimationController>();
        playerFeedBackAnimationHandler = hero.Owner.Find<PlayerFeedBackAnimationHandler>();
    }

    /// <summary>Drops the hero in again at every request.</summary>
    public void SpawnPlayer() => Run(Spawning());

    protected override void OnFirstFrame() => SpawnCharacter();

    protected override void OnEnabled() => MainHallOpeningHandler.SpawnPlayer += SpawnPlayer;

    protected override void OnDisabled() => MainHallOpeningHandler.SpawnPlayer -= SpawnPlayer;

    IEnumerable<Wait> Spawning()
    {
        // The hero is checked only after the wait, so one created during the delay is still
        // dropped in. With the default values it lands about one second after the request: 0.5 of
        // delay and 0.5 of fall.
        yield return Wait.Seconds(delaySpawn);
        if (currentPlayer is not { } hero)
            yield break;
        OnPlayerSpawned?.Invoke(hero.Transform);
        OnSetStatsSpawned?.Invoke(hero.GetStats<PlayerBaseStatsSO>()!);
        hero.Owner.SetActive(true);
        var model = playerAnimationController?.characterAnimator.Transform;
        // Only the model's height changes, to 10 by default, while the motor is placed at the
        // spawn point itself.
        if (model is not null)
            model.Position = model.Position with { Y = spawnPosY };
        playerMotor?.Place(spawnPoint.Position, spawnPoint.Rotation);
        playerFeedBackAnimationHandler?.SpawnEffect();
        // Without a model there is no fall to wait for, so the hero lands at once; otherwise Land
        // runs when the tween ends.
        if (model is null)
            Land(hero);
        else
            model.TweenLocalY(LandedHeight, durationToLand).WithEase(Ease.InExpo).OnGameTime().Then(() => Land(hero));
    }

    void Land(PlayerCoreController hero)
    {
        playerAnimationController?.OnSpawn();
        // PlayerInputController turns movement into zero input while this is false, which is how
        // PlayerCoreController starts, so the player gains control only on landing.
        hero.isSpawned = true;
    }
}

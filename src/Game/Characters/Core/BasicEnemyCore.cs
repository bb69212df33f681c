namespace Kelvaroshin.Game.Characters;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

/// <summary>The core of every enemy of the game.</summary>
public class BasicEnemyCore : EnemyCoreBase
{
    public float delayAfterSpawn;
    public float m_DelayAfterSpawn;
    public float orignalSpeed;
    public float slowTimer;
    public bool slowStarts;

    /// <summary>Raised by the enemy states to start an attack, with the attack speed.</summary>
    public event Action<float>? OnAttackTriggerEvent;
    public float attackSpeed = 2;
    public float idleCooldown = 1;
    public float _IdleCooldown;
    public SceneObject? visuals;
    public SceneObject? canvas;
    public Transform? player;

    public static event Action? OnEnemyStartSpawning;
    public static event Action? OnEnemyGetHit;

    public override void OnStartSpawn() => throw new NotImplementedException();

    public override void OnCharacterTakingDamage(
        CharacterCoreController character,
        WeaponsProjectileBase? projectile,
        int damage,
        bool crit,
        bool push
    ) => throw new NotImplementedException();

    public void RaiseOnAttackTriggerEvent(float speed) => OnAttackTriggerEvent?.Invoke(speed);

    public void ReduceMovemenetSpeed(BasicEnemyCore target, float percantage, float timer) =>
        throw new NotImplementedException();

    public void ResetMovemenetSpeed(BasicEnemyCore target) => throw new NotImplementedException();

    public void OnAttackFinished() => characterMoving = true;

    public void OnFullySpawnedAfterEffects() => throw new NotImplementedException();

    public Transform? GetPlayerPos() => player.IsAlive() ? player : player = EnemiesHandler.Instance?.playerTransform;
}

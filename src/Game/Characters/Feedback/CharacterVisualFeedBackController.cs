namespace Kelvaroshin.Game.Characters;

/// <summary>A character's flashes, spawn fade-in, knock-back and death visuals.</summary>
public class CharacterVisualFeedBackController : Component
{
    public Transform characterMesh = null!;
    public SceneObject visules = null!;
    public Vector3 defaultScale;
    public SceneObject? characterVisual;
    public bool useDeathAnimation;
    public ParticleEffect? OnHitParticle;
    public ParticleEffect? OnDeathParticle;
    public ParticleEffect? OnSlowFreezeEffect;
    public ParticleEffect? OnSpawnParticle;
    public List<Transform> PositionsToAttachProjectiels = [];
    public bool effectActive;
    public CharacterCoreController? characterBaseScript;
    public List<Material> meshMaterials = [];
    public List<Tween> changningColors = [];
    public List<Tween> spawnColors = [];
    public Tween? characterMeshChange;
    public Vector3 unitProjectailDirection;
    public float movementSpeed = 10;
    public float cooldownTime = 0.5f;
    public float cooldownTimer;
    public float decreaseRate;

    public event Action? OnStartSpawning;
    public event Action? OnFinishedSpawning;

    public virtual void HandleFeedBackOnDeath() => throw new NotImplementedException();

    /// <summary>A rim flash of every material.</summary>
    public void ChangeAllColors(Color colour, float time) => throw new NotImplementedException();

    public void HandleOnFreezeEffect(Color colour, float timer) => throw new NotImplementedException();

    public void SpawningChangingColors() => throw new NotImplementedException();

    public void OnAttachPlayerAttacks(WeaponsProjectileBase projectile) => throw new NotImplementedException();

    public void HandleFeedBackOnTakenDamage(WeaponsProjectileBase? projectile, bool crit, bool push) =>
        throw new NotImplementedException();

    public void OnDeathVisualAfterAnimation() => throw new NotImplementedException();

    public void OnDeathVisual() => throw new NotImplementedException();

    protected void RaiseOnStartSpawning() => OnStartSpawning?.Invoke();

    protected void RaiseOnFinishedSpawning() => OnFinishedSpawning?.Invoke();
}

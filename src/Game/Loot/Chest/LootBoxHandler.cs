namespace Kelvaroshin.Game.Loot;

/// <summary>
/// The chest itself: it drops in, opens when the hero walks into it, and later lifts away. Its clips call the
/// receivers below at their moments.
/// </summary>
public class LootBoxHandler : Component
{
    public Animator controller = null!;
    public BoxInteract? boxInteract;
    public bool entered;
    public ParticleEffect? spawningParticle;
    public ParticleEffect? slamedParticle;
    public List<Template<ItemDropBase>> listofDropsTest = [];
    public LootBoxTypeVisualHandler? visualHandler;
    public Collider? boxCollider;

    public int PARAM_OPEN { get; private set; }
    public int PARAM_UNSPAWN { get; private set; }

#pragma warning disable CS0067 // Kept for listeners of a chest's opening by its object; the controller hears OnBoxOpened.
    public static event Action<LootBoxHandler>? OnLootBoxOpen;

    public static event Action? OnBoxFinished;
#pragma warning restore CS0067

    /// <summary>Raised by the opening clip at the moment that the loot should burst out.</summary>
    public static event Action? OnBoxOpened;

    /// <summary>Raised when the chest is shown.</summary>
    public static event Action? OnBoxSpawn;

    /// <summary>Raised when the chest starts to lift away.</summary>
    public static event Action? OnBoxDeSpawn;

    /// <summary>Shows the chest in the look of its kind and plays its arrival from the start.</summary>
    public void Init(ChestType kind)
    {
        visualHandler?.ShowVisualBox(kind);
        controller.Play("Chest_Start");
        ResetLootBox();
        OnBoxSpawn?.Invoke();
    }

    public void ResetLootBox()
    {
        entered = false;
        if (boxCollider is not null)
            boxCollider.IsTrigger = true;
    }

    public void OpenLootBox(BaseInteract interact)
    {
        if (entered)
            return;
        entered = true;
        controller.Trigger(PARAM_OPEN);
        if (boxCollider is not null)
            boxCollider.IsTrigger = false;
    }

    public void BoxDisappearAnimation()
    {
        if (boxCollider is not null)
            boxCollider.IsTrigger = true;
        controller.Trigger(PARAM_UNSPAWN);
        OnBoxDeSpawn?.Invoke();
    }

    public void BoxStartedAnimation() => PlayParticle(spawningParticle);

    public void OnBoxHitGround()
    {
        if (CameraFeedBack.IsInitialized)
            CameraFeedBack.Instance.ShakeCamera();
        PlayParticle(slamedParticle);
    }

    public void SpawnLoot() => OnBoxOpened?.Invoke();

    public void OnBoxFinishedLifted() => Owner.SetActive(false);

    public void PlayParticle(ParticleEffect? particle)
    {
        if (particle is null)
            return;
        if (particle.IsPlaying)
            particle.Stop();
        particle.Play();
    }

    public void OpenLootBoxTEst() => controller.Trigger(PARAM_OPEN);

    public void SpawnLootTest(float minRed, float maxRed)
    {
        foreach (var template in listofDropsTest)
            template.Instantiate(Transform, Transform.Position, Quaternion.Identity);
    }

    protected override void OnCreated()
    {
        PARAM_OPEN = Animator.IdOf("Open");
        PARAM_UNSPAWN = Animator.IdOf("Unspawn");
        boxCollider ??= Owner.Find<Collider>();
    }

    protected override void OnEnabled()
    {
        if (boxInteract is not null)
            boxInteract.OnInteractObject += OpenLootBox;
        if (boxCollider is not null)
            boxCollider.IsTrigger = false;
        entered = false;
    }

    protected override void OnDisabled()
    {
        if (boxInteract is not null)
            boxInteract.OnInteractObject -= OpenLootBox;
    }
}

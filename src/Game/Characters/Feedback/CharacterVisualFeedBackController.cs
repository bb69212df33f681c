namespace Kelvaroshin.Game.Characters;

/// <summary>A character's flashes, spawn fade-in, knock-back and death visuals.</summary>
public class CharacterVisualFeedBackController : Component
{
    const float RestingRim = 4;
    const float PulsedRim = 1.5f;
    const float FreshPushSpeed = 10;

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
    public float movementSpeed = FreshPushSpeed;
    public float cooldownTime = 0.5f;
    public float cooldownTimer;
    public float decreaseRate;

    public event Action? OnStartSpawning;
    public event Action? OnFinishedSpawning;

    CharacterCoreController? heardCore;
    ActionAnimationKeyFrameHandler? heardRelay;

    /// <summary>A key frame of the death clip, where the body meets the ground.</summary>
    public virtual void HandleFeedBackOnDeath() => OnDeathParticle?.Play();

    /// <summary>A rim flash of every material, ended after <paramref name="time"/> by whichever flash began first.</summary>
    public void ChangeAllColors(Color colour, float time)
    {
        for (var i = 0; i < meshMaterials.Count; i++)
        {
            var material = meshMaterials[i];
            material.Set(Material.FresnelColor, colour).Set(Material.FresnelPower, RestingRim);
            changningColors[i].Restart();
            After(time, () => material.Set(Material.FresnelPower, RestingRim).Set(Material.FresnelColor, Color.Black));
        }
    }

    public void HandleOnFreezeEffect(Color colour, float timer)
    {
        if (effectActive)
            return;
        effectActive = true;
        OnSlowFreezeEffect?.Play();
        Run(Thaw(timer));
    }

    /// <summary>Shows a spawning character out of black, on real time so that a paused game still finishes it.</summary>
    public void SpawningChangingColors()
    {
        visules.SetActive(false);
        OnSpawnParticle?.Play();
        Run(FadeIn((OnSpawnParticle?.Recipe.Duration ?? 0) / 2));
    }

    /// <summary>Sticks a projectile at one of the character's attach points.</summary>
    public void OnAttachPlayerAttacks(WeaponsProjectileBase? projectile) =>
        AttachToOneOf(PositionsToAttachProjectiels, projectile);

    /// <summary>Sticks a shot into one of a character's attach points, chosen at random.</summary>
    public static void AttachToOneOf(IReadOnlyList<Transform> points, WeaponsProjectileBase? projectile)
    {
        if (projectile is null || points.Count == 0)
            return;
        var point = points[Rng.Cosmetic.Whole(0, points.Count)];
        projectile.Transform.Position = point.Position;
        projectile.Transform.Rotation = point.Rotation;
        projectile.collidedTarget = point;
    }

    /// <summary>A hit: sparks, and when it pushes, a squash and a shove that weakens with each quick follow-up.</summary>
    public void HandleFeedBackOnTakenDamage(WeaponsProjectileBase? projectile, bool crit, bool push)
    {
        OnHitParticle?.Play();
        if (!push)
            return;
        var direction = (projectile?.direction ?? Vector3.Zero).Flat();
        unitProjectailDirection = direction.Length() > 1e-5f ? direction.Unit() : Vector3.Zero;
        characterMeshChange?.Restart();
        cooldownTimer = cooldownTime;
        decreaseRate += 0.2f;
        movementSpeed = MathF.Max(movementSpeed - decreaseRate, 0);
        // Along the shot's flight, away from whoever shot it, whichever way the character faces.
        Transform.Position += unitProjectailDirection * movementSpeed * Time.Delta;
    }

    public void OnDeathVisualAfterAnimation()
    {
        Owner.SetActive(false);
        effectActive = false;
        OnSlowFreezeEffect?.Stop();
        foreach (var material in meshMaterials)
            material.Set(Material.FresnelPower, RestingRim).Set(Material.FresnelColor, Color.Black);
    }

    public void OnDeathVisual()
    {
        if (!useDeathAnimation)
            characterVisual?.SetActive(false);
    }

    protected void RaiseOnStartSpawning() => OnStartSpawning?.Invoke();

    protected void RaiseOnFinishedSpawning() => OnFinishedSpawning?.Invoke();

    protected override void OnCreated()
    {
        CollectMaterials(characterMesh.Owner);
        foreach (var material in meshMaterials)
        {
            changningColors.Add(
                Tween
                    .Of(
                        this,
                        () => material.GetNumber(Material.FresnelPower),
                        value => material.Set(Material.FresnelPower, value),
                        PulsedRim,
                        0.3f
                    )
                    .From(RestingRim)
                    .Looped(LoopMode.BackAndForth)
                    .Kept()
            );
            spawnColors.Add(
                new ValueTween<Color>(
                    this,
                    () => material.GetColor(Material.MainColor),
                    value => material.Set(Material.MainColor, value),
                    Color.Lerp,
                    Color.White,
                    0.25f
                ).Kept()
            );
        }
        characterMeshChange = characterMesh.PunchScale(new(0, -0.3f, 0), 0.25f, 2, 1).WithEase(Ease.InOutBounce).Kept();
        characterBaseScript = Owner.Find<CharacterCoreController>();
        defaultScale = visules.Transform.LocalScale;
    }

    protected override void OnEnabled()
    {
        characterMesh.Owner.SetActive(true);
        heardCore = characterBaseScript;
        heardCore?.OnGettingHit += HandleFeedBackOnTakenDamage;
        heardCore?.OnCharacterDeathBase += OnDeathVisual;
        // The relay that the actions controller fires on: the one on the animator's object.
        heardRelay = Owner.Find<CharacterAnimationController>()?.GetAnimationKeyFrameHandler();
        heardRelay?.OnDropBeforeDeathEvent += HandleFeedBackOnDeath;
        heardRelay?.OnDeathEvent += OnDeathVisualAfterAnimation;
    }

    protected override void OnDisabled()
    {
        heardCore?.OnGettingHit -= HandleFeedBackOnTakenDamage;
        heardCore?.OnCharacterDeathBase -= OnDeathVisual;
        heardRelay?.OnDropBeforeDeathEvent -= HandleFeedBackOnDeath;
        heardRelay?.OnDeathEvent -= OnDeathVisualAfterAnimation;
        (heardCore, heardRelay) = (null, null);
        visules.Transform.LocalScale = defaultScale;
        // The thaw ends with the object, and a character that fell apart has no death clip to end it: without
        // this, one put away while frozen could never show frost again.
        effectActive = false;
        OnSlowFreezeEffect?.Stop();
    }

    protected override void OnFrame()
    {
        if (cooldownTimer > 0)
            cooldownTimer -= Time.Delta;
        if (cooldownTimer <= 0)
            (movementSpeed, decreaseRate) = (FreshPushSpeed, 0);
    }

    void CollectMaterials(SceneObject node)
    {
        if (!node.IsSwitchedOn)
            return;
        if (node.Find<MeshVisual>() is { } visual)
        {
            // A copy for each character, so that tinting one never tints another.
            visual.Material = visual.Material.Copy();
            meshMaterials.Add(visual.Material);
        }
        foreach (var child in node.Children)
            CollectMaterials(child);
    }

    IEnumerable<Wait> Thaw(float timer)
    {
        yield return Wait.Seconds(timer);
        effectActive = false;
        OnSlowFreezeEffect?.Stop();
    }

    IEnumerable<Wait> FadeIn(float delay)
    {
        yield return Wait.UnscaledSeconds(delay);
        RaiseOnStartSpawning();
        for (var i = 0; i < meshMaterials.Count; i++)
        {
            meshMaterials[i]
                .Set(Material.FresnelColor, Color.Black)
                .Set(Material.FresnelPower, RestingRim)
                .Set(Material.MainColor, Color.Black);
            spawnColors[i].Restart();
        }
        visules.SetActive(true);
        yield return Wait.UnscaledSeconds(0.25f);
        RaiseOnFinishedSpawning();
    }
}

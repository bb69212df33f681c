namespace Kelvaroshin.Game.Characters;

/// <summary>
/// The hero's core: besides what every core does, it is hurt by enemies that touch it, heals on level-ups and
/// health pick-ups, and announces its hits and its death.
/// </summary>
public class PlayerCoreController : CharacterCoreController
{
    /// <summary>The share of an enemy's attack that its touch deals, before the hero's armour.</summary>
    const float ContactShare = 0.3f;

    readonly List<Collider> touching = [];

    /// <summary>Raised after each hit addressed to the hero, accepted or not.</summary>
    public static event Action? OnPlayerTakeDamage;
    public static event Action? OnPlayerDeathEvent;

    /// <summary>Centre of the contact sphere, from the hero's position.</summary>
    public Vector3 offset;
    public float radius = 1;
    public LayerMask hitBy;
    public float cooldown = 1;
    public float cooldownTimer;
    public bool isCoolingDown;

    PlayerBaseStatsSO Stats => GetStats<PlayerBaseStatsSO>()!;

    /// <summary>What an enemy's touch costs: its share of the attack less the armour, and never below nothing.</summary>
    public static int ContactDamage(int damagePerAttack, float tankValue) =>
        Math.Max(0, (int)(ContactShare * damagePerAttack - tankValue));

    /// <summary>Recomputes the stats from talents and items, then fills the health to them.</summary>
    public override void SetUpStats()
    {
        Stats.CaclulatePlayerStates();
        characterHealth?.InitializeCharacterHealth(Stats.health);
    }

    public override void OnCharacterTakingDamage(
        CharacterCoreController character,
        WeaponsProjectileBase? projectile,
        int damage,
        bool crit,
        bool push
    )
    {
        if (character != this)
            return;
        base.OnCharacterTakingDamage(character, projectile, damage, crit, false);
        OnPlayerTakeDamage?.Invoke();
    }

    public override void OnCharacterDeath()
    {
        base.OnCharacterDeath();
        OnPlayerDeathEvent?.Invoke();
    }

    public void HealOnLevelUp() => characterHealth?.RecoverHealth(Stats.HealOnLevelUpPercentage);

    public void HealOnDrops() => characterHealth?.RecoverHealth(Stats.Recovery);

    public void HealthPercentage(int value) => characterHealth?.RecoverHealth(value);

    public void OnPlayerDeath() => OnPlayerDeathEvent?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        isSpawned = false;
    }

    /// <summary>The key-frame relay is fetched on first use instead.</summary>
    protected override void OnFirstFrame() => SetUpStats();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        LevelSystemInRooms.OnLevelUpWithValue += HealOnLevelUp;
        HealthDrops.OnHealthCollected += HealOnDrops;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        LevelSystemInRooms.OnLevelUpWithValue -= HealOnLevelUp;
        HealthDrops.OnHealthCollected -= HealOnDrops;
    }

    protected override void OnPhysicsStep()
    {
        Physics.Overlap(Transform.Position + offset, radius, hitBy, touching);
        if (isCoolingDown)
            return;
        foreach (var collider in touching)
        {
            // A corpse does not shield the hero from the living behind it.
            if (collider.Owner.FindInParents<EnemyCoreBase>() is not { isDead: false } enemy)
                continue;
            var damage = ContactDamage(enemy.GetStats().Item1, Stats.tankValue);
            OnCharacterTakingDamage(this, null, damage, false, false);
            cooldownTimer = cooldown;
            isCoolingDown = true;
        }
    }

    protected override void OnFrame()
    {
        if (!isCoolingDown)
            return;
        cooldownTimer -= Time.Delta;
        if (cooldownTimer <= 0)
            isCoolingDown = false;
    }
}

/*
 * Answers each blazing hit with a burn from a pool, which follows the target and hurts it until it
 * runs out or the target is gone. The burn then switches its own object off, and that alone makes
 * it free for the next hit.
 */
namespace Kelvaroshin.Game.Combat;

/// <summary>Sets alight the enemies that blazing arrows hit.</summary>
public class BlazeAbilityEffectManager : Component
{
    public Template<BlazeEffect>? blazeEffectPrefab;
    public float durationForEffect = 0.5f;
    public List<BlazeEffect> currentEffects = [];
    public List<BlazeEffect> effectPool = [];

    public void FeedBackEffect(float duration, float damageValue, CharacterCoreController target)
    {
        if (GetEffectFromPool() is not { } burn)
            return;
        burn.SetUp(duration, damageValue, target);
        // Has to follow SetUp: the comparison reads the burn's target, and a reused burn would
        // still hold its previous one.
        StackedLooks.ShowIfFew(burn, effectPool, static (effect, other) => effect.target == other.target);
        burn.Owner.SetActive(true);
    }

    public BlazeEffect? GetEffectFromPool() => EffectPool.Take(this, blazeEffectPrefab, effectPool);

    protected override void OnFirstFrame() => EffectPool.Fill(this, blazeEffectPrefab, effectPool);

    protected override void OnEnabled() => WeaponsProjectileBase.OnHitWithBlazeEffect += FeedBackEffect;

    protected override void OnDisabled() => WeaponsProjectileBase.OnHitWithBlazeEffect -= FeedBackEffect;
}

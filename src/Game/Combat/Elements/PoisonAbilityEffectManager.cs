/*
 * Turns each poison hit announced by the projectiles' static event into a pooled mist on the
 * struck character, listening only while enabled.
 */
namespace Kelvaroshin.Game.Combat;

/// <summary>Poisons the enemies that poisoned arrows hit.</summary>
public class PoisonAbilityEffectManager : Component
{
    public Template<PoisonMist>? poisonMistPrefab;
    public float durationForEffect = 0.5f;
    public List<PoisonMist> currentEffects = [];
    public List<PoisonMist> effectPool = [];

    public void FeedBackEffect(float duration, float damageValue, CharacterCoreController target)
    {
        if (GetEffectFromPool() is not { } mist)
            return;
        mist.SetUp(duration, damageValue, target);
        // SetUp must come first, since mists are matched by target. With two already visible
        // there, a third is hidden but still poisons.
        StackedLooks.ShowIfFew(mist, effectPool, static (effect, other) => effect.target == other.target);
        mist.Owner.SetActive(true);
    }

    public PoisonMist? GetEffectFromPool() => EffectPool.Take(this, poisonMistPrefab, effectPool);

    protected override void OnFirstFrame() => EffectPool.Fill(this, poisonMistPrefab, effectPool);

    protected override void OnEnabled() => WeaponsProjectileBase.OnHitWithPoisonEffect += FeedBackEffect;

    /// <summary>
    /// The event is static, so without this a disabled manager would still be called.
    /// </summary>
    protected override void OnDisabled() => WeaponsProjectileBase.OnHitWithPoisonEffect -= FeedBackEffect;
}

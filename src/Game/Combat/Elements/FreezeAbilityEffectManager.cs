namespace Kelvaroshin.Game.Combat;

/// <summary>Shows the frost on the enemies that freezing arrows hit, through their own visual feedback.</summary>
public class FreezeAbilityEffectManager : Component
{
    public Template<FreezeEffect>? freezeEffectPrefab;
    public List<FreezeEffect> currentEffects = [];

    /// <summary>Made ready like the other elements' pools, though the frost is each character's own.</summary>
    public List<FreezeEffect> effectPool = [];
    public Color freezingEffectColor = new(0.55f, 0.95f, 1);

    public void FeedBackEffect(Transform to, float durationValue) =>
        to.Owner.Find<CharacterVisualFeedBackController>()?.HandleOnFreezeEffect(freezingEffectColor, durationValue);

    public FreezeEffect? GetEffectFromPool() => EffectPool.Take(this, freezeEffectPrefab, effectPool);

    protected override void OnFirstFrame() => EffectPool.Fill(this, freezeEffectPrefab, effectPool);

    protected override void OnEnabled() => WeaponsProjectileBase.OnHitWithFreezeCharacterEffect += FeedBackEffect;

    protected override void OnDisabled() => WeaponsProjectileBase.OnHitWithFreezeCharacterEffect -= FeedBackEffect;
}

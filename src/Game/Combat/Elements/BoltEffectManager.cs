namespace Kelvaroshin.Game.Combat;

/// <summary>Shows the arc of a bolt from the enemy that was hit to the one that it leaps to.</summary>
public class BoltEffectManager : Component
{
    public Template<ElectricArcEffect>? arcEffectPrefab;

    /// <summary>How long an arc shows, in seconds.</summary>
    public float durationForEffect = 0.5f;
    public List<ElectricArcEffect> currentEffects = [];
    public List<ElectricArcEffect> effectPool = [];

    public void FeedBackEffect(Transform from, Transform to)
    {
        if (GetEffectFromPool() is not { } arc)
            return;
        arc.StartObject = from.Owner;
        arc.EndObject = to.Owner;
        arc.timerCounter = durationForEffect;
        StackedLooks.ShowIfFew(arc, effectPool, static (arc, other) => Join(arc, other.StartObject, other.EndObject));
        arc.Owner.SetActive(true);
    }

    /// <summary>Whether an arc runs between two objects, either way.</summary>
    static bool Join(ElectricArcEffect arc, SceneObject? one, SceneObject? other) =>
        (arc.StartObject == one && arc.EndObject == other) || (arc.StartObject == other && arc.EndObject == one);

    public ElectricArcEffect? GetEffectFromPool() => EffectPool.Take(this, arcEffectPrefab, effectPool);

    protected override void OnFirstFrame() => EffectPool.Fill(this, arcEffectPrefab, effectPool);

    protected override void OnEnabled() => WeaponsProjectileBase.OnHitWithBoltEffect += FeedBackEffect;

    protected override void OnDisabled() => WeaponsProjectileBase.OnHitWithBoltEffect -= FeedBackEffect;
}

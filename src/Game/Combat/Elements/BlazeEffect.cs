namespace Kelvaroshin.Game.Combat;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

/// <summary>A burn that hurts its target by ticks.</summary>
public class BlazeEffect : Component
{
    public float duration;
    public float damagePerTick;
    public CharacterCoreController? target;
    public Vector3 offset;
    public EnemyTakingDamagestats? damageStats;
    public float tickTimer;

    /// <summary>Raised at every tick.</summary>
    public static event Action<EnemyTakingDamagestats>? OnDamageEnemy;

    public void SetUp(float durationValue, float damgeValue, CharacterCoreController targetValue) =>
        throw new NotImplementedException();

    public void DamageTarget() => throw new NotImplementedException();
}

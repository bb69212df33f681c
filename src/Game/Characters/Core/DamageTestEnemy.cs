/*
 * Starts a two-second countdown at each hit on itself and then runs SetUpStats, which re-equips
 * the weapons and leaves the health alone. A further hit restarts the countdown, so steady fire
 * puts the refresh off.
 */
namespace Kelvaroshin.Game.Characters;

/// <summary>A training dummy that re-arms its weapons a while after each hit.</summary>
public class DamageTestEnemy : EnemyCoreBase
{
    const float RefreshSeconds = 2;

    public float refreshTime = RefreshSeconds;
    public bool damageTaken;

    public void TestDamageWithAutoRefresh()
    {
        refreshTime = RefreshSeconds;
        SetUpStats();
        damageTaken = false;
    }

    public override void OnCharacterTakingDamage(
        CharacterCoreController character,
        WeaponsProjectileBase? projectile,
        int damage,
        bool crit,
        bool push
    )
    {
        base.OnCharacterTakingDamage(character, projectile, damage, crit, push);
        // The base has already skipped a hit on someone else but does not report it, so the check
        // is repeated before the countdown starts.
        if (character != this)
            return;
        damageTaken = true;
        refreshTime = RefreshSeconds;
    }

    protected override void OnFrame()
    {
        if (!damageTaken)
            return;
        if (refreshTime > 0)
            refreshTime -= Time.Delta;
        if (refreshTime <= 0)
            TestDamageWithAutoRefresh();
    }
}

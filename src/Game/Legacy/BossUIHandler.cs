namespace Kelvaroshin.Game.Legacy;

/// <summary>
/// The older boss bar, which follows <see cref="BossHealth"/>: it empties with each hit that is not a melee one,
/// shakes on a critical one, and fades away once the boss is dead. Nothing switches it: it shows while its object
/// is on.
/// </summary>
public class BossUIHandler : Component
{
    public CanvasGroup canvasGroup = null!;

    /// <summary>The bar's fill, from 0 to 1.</summary>
    public Image filler = null!;
    public BossHealth? currentBoss;
    public bool bossDead;

    /// <summary>The bar has faded out after the boss's death.</summary>
    public static event Action? OnBossNoHealth;

    public void OnSetHealthSetup(BossHealth boss)
    {
        (currentBoss, bossDead) = (boss, false);
        filler.FillAmount = Share(boss);
    }

    public void OnBossDeath() => bossDead = true;

    public void TakeDamage(bool critical) =>
        BossBars.Hit(
            Transform,
            filler,
            canvasGroup,
            critical,
            currentBoss is { } boss ? Share(boss) : 0,
            () => bossDead,
            () => OnBossNoHealth?.Invoke()
        );

    protected override void OnEnabled()
    {
        BossHealth.OnSetBossHealth += OnSetHealthSetup;
        BossHealth.OnBossTakeDamage += TakeDamage;
        BossHealth.OnBossDeathEvent += OnBossDeath;
        BossBars.Show(filler, canvasGroup);
    }

    // Unlike the newer bar it leaves its fades running: one under way when it is switched off ends as it would.
    protected override void OnDisabled()
    {
        BossHealth.OnSetBossHealth -= OnSetHealthSetup;
        BossHealth.OnBossTakeDamage -= TakeDamage;
        BossHealth.OnBossDeathEvent -= OnBossDeath;
    }

    static float Share(BossHealth boss) => boss.maxHealth > 0 ? boss.currentHealth / boss.maxHealth : 0;
}

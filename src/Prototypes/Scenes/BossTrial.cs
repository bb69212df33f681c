namespace Kelvaroshin.Prototypes.Scenes;

/// <summary>
/// Hurts the older boss health until it dies, every third blow a critical one and every fourth a melee one, which its
/// bar does not follow; once the bar has faded it brings the boss back and shows the bar again.
/// </summary>
sealed class BossTrial : Component
{
    const float Seconds = 0.9f;
    const float Maximum = 1000;

    public required BossHealth boss { get; init; }
    public required BossUIHandler bar { get; init; }
    bool barGone;
    int blows;

    protected override void OnEnabled() => BossUIHandler.OnBossNoHealth += BarGone;

    protected override void OnDisabled() => BossUIHandler.OnBossNoHealth -= BarGone;

    protected override void OnFirstFrame() => Run(Fights());

    void BarGone() => barGone = true;

    IEnumerable<Wait> Fights()
    {
        while (true)
        {
            boss.SetUpHealth(Maximum);
            while (boss.currentHealth > 0)
            {
                yield return Wait.Seconds(Seconds);
                blows++;
                boss.TakeDamage(170, crit: blows % 3 == 0, melee: blows % 4 == 0);
            }
            yield return Wait.Until(() => barGone);
            yield return Wait.Seconds(1);
            barGone = false;
            bar.Owner.SetActive(false);
            bar.Owner.SetActive(true);
        }
    }
}

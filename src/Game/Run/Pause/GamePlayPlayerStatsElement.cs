using System.Globalization;

namespace Kelvaroshin.Game.Run;

/// <summary>One of the hero's stats on the pause panel, with what the run has added to it since the landing.</summary>
public class GamePlayPlayerStatsElement : Component
{
    public enum GamePlayPlayerStats
    {
        Damage = 0,
        Health = 1,
        CritChance = 2,
        CritDamage = 3,
    }

    public Label baseValue = null!;
    public Label modifierValue = null!;
    public GamePlayPlayerStats stats;
    public PlayerCoreController? playerCoreController;
    public DefaultStatsForPlayer? playerDefaultStats;

    /// <summary>The crit damage is a multiplier, kept to a tenth, and the crit chance a percentage.</summary>
    string Shown(float value) =>
        stats switch
        {
            GamePlayPlayerStats.CritDamage => "x" + value.ToString("0.#", CultureInfo.InvariantCulture),
            GamePlayPlayerStats.CritChance => PauseNumbers.Format((int)value) + "%",
            _ => PauseNumbers.Format((int)value),
        };

    public void RefreshStats()
    {
        playerCoreController ??= PlayerSpawnerHandler.Instance.currentPlayer;
        modifierValue.Owner.SetActive(false);
        if (playerCoreController?.GetStats<PlayerBaseStatsSO>() is not { } record)
            return;
        (float now, float landed)? values = stats switch
        {
            GamePlayPlayerStats.Damage => (
                record.attackDamage,
                playerDefaultStats?.attackDamage ?? record.attackDamage
            ),
            GamePlayPlayerStats.Health => (record.health, playerDefaultStats?.health ?? record.health),
            GamePlayPlayerStats.CritChance => (record.critChance, playerDefaultStats?.critChance ?? record.critChance),
            GamePlayPlayerStats.CritDamage => (record.critDamage, playerDefaultStats?.critDamage ?? record.critDamage),
            _ => null,
        };
        if (values is not var (current, snapshot))
            return;
        baseValue.Text = Shown(current);
        var change = current - snapshot;
        if (Shown(Math.Abs(change)) == Shown(0))
            return;
        // A gain is green with a plus, a loss red with a minus, each followed by its size.
        modifierValue.Owner.SetActive(true);
        modifierValue.Color = change > 0 ? new Color(0, 1, 0, 1) : new Color(1, 0, 0, 1);
        modifierValue.Text = (change > 0 ? "+" : "-") + Shown(Math.Abs(change));
    }
}

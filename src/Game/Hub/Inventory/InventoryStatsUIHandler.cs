/*
 * Writes the hall hero's stats into the labels beside the inventory, each label picking its number
 * by statsType. SetupStats reads the numbers as they stand and computes none, so a change of
 * equipment shows when OnFinishedEquip is raised after a recalculation.
 */
using System.Globalization;

namespace Kelvaroshin.Game.Hub;

/// <summary>The hall hero's damage, health and armor beside the inventory.</summary>
public class InventoryStatsUIHandler : Component
{
    public List<CharacterStatsUIBase> characterStatsUIBase = [];
    public int damageValue;
    public PlayerBaseStatsSO? statsSO;

    public void SetupStats()
    {
        if (MainHallManager.Instance.currentCharacterCore is not { } stats)
            return;
        foreach (var label in characterStatsUIBase)
        {
            if (label.valueText is null)
                continue;
            // Types other than Damage and Health show tankValue, rounded to seven significant
            // digits: 12.34567891 reads 12.34568.
            label.valueText.Text = label.statsType switch
            {
                StatsType.Damage => stats.attackDamage.ToString(CultureInfo.InvariantCulture),
                StatsType.Health => stats.health.ToString(CultureInfo.InvariantCulture),
                _ => stats.tankValue.ToString("G7", CultureInfo.InvariantCulture),
            };
        }
    }

    public void ChangeValue(StatsType type, int value)
    {
        if (characterStatsUIBase.Find(label => label.statsType == type)?.valueText is { } text)
            text.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnabled()
    {
        EquipeSlotUIBase.OnFinishedEquip += SetupStats;
        // Catches up with changes made while it was disabled and not listening.
        SetupStats();
    }

    protected override void OnDisabled() => EquipeSlotUIBase.OnFinishedEquip -= SetupStats;
}

/*
 * Checks how the player's stats are recalculated from base values, authored values, talents and
 * worn items. A test raises talents or adds items through the shared talent manager and equipment
 * save data, then calls `CaclulatePlayerStates` on its own stats asset and compares the resulting
 * fields. The helpers `Raise` and `Wear` only prepare that shared state; the numbers are read
 * after the recalculation.
 */
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Tests.Game.Characters.Core;

public sealed class PlayerStatsTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly PlayerBaseStatsSO stats = new()
    {
        blockValue = 15,
        healFromHealer = 40,
        critChance = 10,
    };

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARecalculationStartsFromTheBaseValuesAndTheAuthoredOnesEveryTime()
    {
        Raise(TalentType.Blessing, TalentType.Recover, TalentType.Block);
        // Three passes must end where one does: if a pass built on the last result, the healer's
        // 40 + 220 = 260 would have grown to 40 + 3 * 220 = 700.
        for (var i = 0; i < 3; i++)
            stats.CaclulatePlayerStates();
        // Blessing's second row is 220 and Recover's 50; Block raises nothing here.
        Assert.Equal(
            (600, 150, 25f, 85, 40f + 220, 15f, 10f),
            (
                stats.health,
                stats.attackDamage,
                stats.tankValue,
                stats.Recovery,
                stats.healFromHealer,
                stats.blockValue,
                stats.critChance
            )
        );
    }

    [Fact]
    public void WornItemsAddTheirNumbersEnhancedByTheEquipmentTalent()
    {
        Wear(("Attack Damage", "20"), ("Armor", "7"), ("Speed", "3"));
        // Both helmets count, so health gains 100 from the second one. Its attack value is no
        // number: it adds nothing and is logged as a warning.
        Wear(("Health", "100"), ("Attack Damage", "lots"));
        // This ring has no item instance, and the recalculation has to pass over it without
        // failing.
        EquipmentSaveData.Data.AddItem(new() { elementType = ItemType.ring });
        stats.CaclulatePlayerStates();
        Assert.Equal((170, 32f, 700), (stats.attackDamage, stats.tankValue, stats.health));

        // The second row of the equipment talent is 3 percent: 20 gives 20.6, cut to 20, and 100 gives 103.
        Raise(TalentType.EnhancedEquipment);
        stats.CaclulatePlayerStates();
        // Armour is cut in the same way: 7 becomes 7.21, then 7 again, and 25 + 7 stays at 32.
        Assert.Equal((170, 32f, 703, 3f), (stats.attackDamage, stats.tankValue, stats.health, stats.EnhanceEquipment));
        Assert.Contains(game.Logged(LogLevel.Warning), line => line.Contains("\"lots\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// One upgrade brings a talent to its second row, which the expected numbers in the tests rely
    /// on.
    /// </summary>
    static void Raise(params TalentType[] talents)
    {
        foreach (var talent in talents)
            TalentManager.Instance.UpgradeTalent(TalentManager.Instance.GetTalentSaveData(talent)!);
    }

    static void Wear(params (string Key, string Value)[] data) =>
        EquipmentSaveData.Data.AddItem(
            new()
            {
                elementType = ItemType.helmet,
                itemInstance = new()
                {
                    inventoryItemDatas =
                    [
                        .. data.Select(pair => new InventoryItemData { key = pair.Key, value = pair.Value }),
                    ],
                },
            }
        );
}

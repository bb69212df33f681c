/*
 * Rebuilds the hero's numbers in place, so a recalculation can run any number of times.
 * CaclulatePlayerStates first resets the fields to their base values, then adds each listed
 * talent's value as TalentManager gives it, then the whole-number bonuses of the worn items from
 * EquipmentSaveData. The steps share the public fields as running totals, and the adding methods
 * pile up if called again without a reset. Critical hit values, blockValue and
 * DamageFromMovementHit stay outside the reset and keep what they hold.
 */
using System.Globalization;

namespace Kelvaroshin.Game.Characters;

/// <summary>The hero's stats, recalculated from fixed base values, the bought talents and the worn items.</summary>
public class PlayerBaseStatsSO : CharacterBaseStatsSO
{
    /// <summary>Talents whose values a recalculation adds, in order; Block, Tank and Glory raise nothing here.</summary>
    static readonly TalentType[] recalculatedTalents =
    [
        TalentType.Strength,
        TalentType.Power,
        TalentType.Recover,
        TalentType.Agile,
        TalentType.Inspire,
        TalentType.DropRate,
        TalentType.EnhancedEquipment,
        TalentType.Blessing,
        TalentType.Hero,
    ];

    public int attackDamage;
    public float critDamage;
    public float critChance;
    public int Recovery;
    public float AttackSpeed;
    public float HealOnLevelUpPercentage;
    public float DropRate;
    public float EnhanceEquipment;
    public float HeroPowerUp;

    /// <summary>Damage blocked while the hero stands still.</summary>
    public float blockValue;
    public float tankValue;
    public float healFromHealer;
    public float DamageFromMovementHit = 50;

    /// <summary>The authored heal, from which every recalculation starts, so that talents never pile up.</summary>
    float? authoredHealFromHealer;

    public override void CaclulatePlayerStates()
    {
        ResetPlayerStatesData();
        foreach (var talent in recalculatedTalents)
            AddValue(talent);
        // After the talents, so that the equipment talent enhances the items.
        AddValueFromEquipment();
    }

    public void ResetPlayerStatesData()
    {
        (tankValue, Recovery, health, attackDamage, AttackSpeed) = (25, 35, 600, 150, 0);
        (HealOnLevelUpPercentage, DropRate, EnhanceEquipment, HeroPowerUp) = (0, 1, 0, 0);
        // The first reset stores the current heal and later ones restore it: with 40 authored and
        // a Blessing of 10, each recalculation ends at 50 instead of climbing to 60 and 70.
        healFromHealer = authoredHealFromHealer ??= healFromHealer;
    }

    public void AddValue(TalentType talent)
    {
        // Talents past Hero in the enum's order leave before the lookup, so TalentManager is not
        // asked for them.
        if (talent > TalentType.Hero)
            return;
        var v = TalentManager.Instance.GetCurruntTalent(talent).values;
        // Casts to int drop the fraction, so a value of 7.9 adds 7; Block, Tank and DropRate keep
        // theirs.
        switch (talent)
        {
            case TalentType.Strength:
                health += (int)v;
                break;
            case TalentType.Power:
                attackDamage += (int)v;
                break;
            case TalentType.Recover:
                Recovery += (int)v;
                break;
            case TalentType.Block:
                blockValue += v;
                break;
            case TalentType.Tank:
                tankValue += v;
                break;
            case TalentType.Agile:
                AttackSpeed += (int)v;
                break;
            case TalentType.Inspire:
                // Assigned, not added, so a repeated call leaves the same percentage.
                HealOnLevelUpPercentage = (int)v;
                break;
            case TalentType.DropRate:
                DropRate += v;
                break;
            case TalentType.EnhancedEquipment:
                EnhanceEquipment += (int)v;
                break;
            case TalentType.Blessing:
                healFromHealer += (int)v;
                break;
            case TalentType.Hero:
                HeroPowerUp += (int)v;
                break;
        }
    }

    public void AddValueFromEquipment()
    {
        foreach (var entry in EquipmentSaveData.Data.GetData())
        {
            // A null entry ends the whole walk, while an entry without an item is only skipped.
            if (entry is null)
                break;
            if (entry.itemInstance is not { } item)
                continue;
            // Values are read as whole numbers in the invariant culture, whatever the player's
            // locale; one that does not parse adds nothing, and is logged only for the three stats
            // that items can raise.
            foreach (var pair in item.inventoryItemDatas)
                if (int.TryParse(pair.value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
                    AddItemValue(pair.key, Enhanced(n));
                else if (pair.key is "Attack Damage" or "Armor" or "Health")
                    Log.Warning($"The {pair.key} of the worn {item.ItemId} is not a whole number: \"{pair.value}\".");
        }
    }

    /// <summary>
    /// Raises an item's number by EnhanceEquipment percent and cuts the fraction: 10 at 25 percent
    /// is 12.5, which gives 12.
    /// </summary>
    int Enhanced(int n) => (int)(EnhanceEquipment / 100f * n + n);

    void AddItemValue(string key, int bonus)
    {
        switch (key)
        {
            case "Attack Damage":
                attackDamage += bonus;
                break;
            case "Armor":
                tankValue += bonus;
                break;
            case "Health":
                health += bonus;
                break;
        }
    }
}

/*
 * Stores one entry per talent, each starting at level 0 and carrying its own type. Of returns the
 * stored object itself, so when TalentManager.UpgradeTalent raises Talentindex the record changes
 * in place, and the SaveData call that follows saves it. The sum of the levels is also the index
 * of the next price, so changing one level moves the price of the next purchase.
 */
namespace Kelvaroshin.Game.Hub;

/// <summary>The save record of every talent's level.</summary>
public sealed class PlayerTalentData : SavableDataSimple<PlayerTalentData>
{
    public TalentSaveData strengthData = Fresh(TalentType.Strength);
    public TalentSaveData powerData = Fresh(TalentType.Power);
    public TalentSaveData recoverData = Fresh(TalentType.Recover);
    public TalentSaveData blockData = Fresh(TalentType.Block);
    public TalentSaveData tankData = Fresh(TalentType.Tank);
    public TalentSaveData agileData = Fresh(TalentType.Agile);
    public TalentSaveData inspireData = Fresh(TalentType.Inspire);
    public TalentSaveData gloryData = Fresh(TalentType.Glory);
    public TalentSaveData dropRateData = Fresh(TalentType.DropRate);
    public TalentSaveData enhancedEqpData = Fresh(TalentType.EnhancedEquipment);
    public TalentSaveData heroData = Fresh(TalentType.Hero);
    public TalentSaveData blessingData = Fresh(TalentType.Blessing);

    /// <summary>The entry of a talent; none for a value outside the enumeration.</summary>
    public TalentSaveData? Of(TalentType type) =>
        type switch
        {
            TalentType.Strength => strengthData,
            TalentType.Power => powerData,
            TalentType.Recover => recoverData,
            TalentType.Block => blockData,
            TalentType.Tank => tankData,
            TalentType.Agile => agileData,
            TalentType.Inspire => inspireData,
            TalentType.Glory => gloryData,
            TalentType.DropRate => dropRateData,
            TalentType.EnhancedEquipment => enhancedEqpData,
            TalentType.Hero => heroData,
            TalentType.Blessing => blessingData,
            _ => null,
        };

    /// <summary>
    /// The type has to be set here, because UpgradeTalent finds the talent's table length through
    /// the entry's own talentType. A wrong one would check the level against another talent's rows.
    /// </summary>
    static TalentSaveData Fresh(TalentType type) => new() { talentType = type };
}

/*
 * Holds the rows that saved levels and purchase counts point into by position. TalentManager falls
 * back to a new, empty instance when the asset cannot be loaded; then each price lookup gives -1
 * and no talent is available, so nothing can be bought.
 */
namespace Kelvaroshin.Game.Hub;

/// <summary>Each talent's value at every level, and the price of each purchase.</summary>
public sealed partial class TalentsDataSO : DataAsset
{
    /// <summary>
    /// Looked up by array position, not by the TalentsIndex inside each entry, so the entries must
    /// stay in purchase order.
    /// </summary>
    public TalentPrice[] Talentprices = [];
    public Talent[] strength = [];
    public Talent[] power = [];
    public Talent[] recover = [];
    public Talent[] block = [];
    public Talent[] tank = [];
    public Talent[] agile = [];
    public Talent[] inspire = [];
    public Talent[] glory = [];
    public Talent[] dropRate = [];
    public Talent[] enhancedEqp = [];
    public Talent[] hero = [];
    public Talent[] Blessing = [];

    /// <summary>The rows of a talent; none for a value outside the enumeration.</summary>
    public Talent[]? Of(TalentType type) =>
        type switch
        {
            TalentType.Strength => strength,
            TalentType.Power => power,
            TalentType.Recover => recover,
            TalentType.Block => block,
            TalentType.Tank => tank,
            TalentType.Agile => agile,
            TalentType.Inspire => inspire,
            TalentType.Glory => glory,
            TalentType.DropRate => dropRate,
            TalentType.EnhancedEquipment => enhancedEqp,
            TalentType.Hero => hero,
            TalentType.Blessing => Blessing,
            _ => null,
        };
}

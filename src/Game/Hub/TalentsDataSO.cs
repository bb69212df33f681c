namespace Kelvaroshin.Game.Hub;

/// <summary>The price of each purchase and each talent's value at each level.</summary>
public class TalentsDataSO : DataAsset
{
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
}

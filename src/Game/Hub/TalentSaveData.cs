namespace Kelvaroshin.Game.Hub;

/// <summary>One talent's saved level: how many times it has been bought.</summary>
public sealed class TalentSaveData
{
    public TalentType talentType;
    public int Talentindex;
}
